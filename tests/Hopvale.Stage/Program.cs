/*
 * Plays the stage scene in a window, or returns 2 on wrong arguments.
 */
using Hopvale.Desktop;
using Hopvale.Stage;

if (args is ["--data-dir", var dataFolder]) return WindowHost.play([new("Stage", StageScene.build)], dataFolder);
Console.Error.WriteLine("Usage: Hopvale.Stage --data-dir DIR");
return 2;
