using Hopvale;
using Hopvale.Tests;

if (args is not ["--data-dir", var dataFolder])
{
    Console.Error.WriteLine("Usage: Hopvale.Saver --data-dir DIR");
    return 2;
}

// It ends by itself in case its test dies first.
const int MostSaves = 100_000;

using var app = new TestApp(dataFolder: dataFolder);
for (var save = 0; save < MostSaves; save++)
{
    foreach (var song in GlobalSongs.get().all) song.bestScore.v++;
    app.frame();
    Console.WriteLine(TestApp.song(0).bestScore.v);
}
return 0;
