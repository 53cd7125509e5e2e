/*
 * Starts the desktop program from the command line: it begins compiling in the background, parses
 * the options and hands the chosen scenes and data folder to WindowHost.play. A mistake in the
 * arguments ends the process with code 2 instead.
 */
using System.CommandLine;
using FileSystem;

namespace Hopvale.Desktop;

static class Program
{
    const int UsageError = 2;

    static int Main(string[] arguments)
    {
        Precompiler.start();
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress, settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Hopvale"),
        };
        dataFolder.Validators.Add(given =>
        {
            // An empty value arrives as one empty token, while an absent option has none and keeps
            // its default.
            if (given.Tokens is [{ Value: "" }]) given.AddError("Option '--data-dir' needs a folder.");
        });

        var files = new Option<bool>("--files") { Description = "Start the file browser in place of the game" };

        RootCommand command = new("Hopvale: bounce over the rooftops on the beats of a song.") { dataFolder, files };
        command.SetAction(options => WindowHost.play(
            options.GetValue(files) ? BrowserScene.all : GameScenes.all, options.GetRequiredValue(dataFolder)));

        var parsed = command.Parse(arguments);
        // Only the first mistake is shown; --help itself parses without errors and so reaches
        // Invoke.
        if (parsed.Errors is not [var mistake, ..]) return parsed.Invoke();
        Console.Error.WriteLine($"{mistake.Message} Try --help.");
        return UsageError;
    }
}
