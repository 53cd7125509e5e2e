using Hopvale.Benchmarks;

// Without an argument, runs each trial in a process of its own and prints the figures beside their goals.
switch (args)
{
    case [nameof(Floor)]: Floor.run(); break;
    case [nameof(Launch)]: Launch.run(); break;
    case [nameof(Playing)]: Playing.run(); break;
    case [nameof(Scrolling)]: Scrolling.run(); break;
    default: Report.print(); break;
}
