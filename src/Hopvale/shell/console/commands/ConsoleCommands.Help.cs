/*
 * Builds help as text from the registered commands, either a brief listing of them all in name
 * order or one command's overloads with their details.
 */
namespace Tarn.GMConsole;

public static partial class ConsoleCommands
{
    const int ListingTopDashes = 23, ListingBottomDashes = 22, CommandDashes = 89;

    public static string GetAllCommandHelps() =>
        helpText(GetAllCommands().SelectMany(overloads => overloads), false, ListingTopDashes, ListingBottomDashes);

    public static string GetCommandHelp(string cmd) => GetCommand(cmd) is { } overloads
        ? helpText(overloads, true, CommandDashes, CommandDashes)
        : $"Command \"{cmd}\" not found.";

    static string helpText(IEnumerable<CmdMethodInfo> commands, bool showsDetail, int topDashes, int bottomDashes)
    {
        var entries = commands.Select(command => $"> {command.declaration}\n> {command.briefDescription}\n"
            + (showsDetail && command.detailDescription != "" ? $"> {command.detailDescription}\n" : ""));
        // Each entry already ends in a line break, so joining with another leaves a blank line
        // between entries but none before the closing dashes.
        return $"{new string('-', topDashes)}\n{string.Join('\n', entries)}{new string('-', bottomDashes)}\n";
    }
}
