/*
 * Checks how the GM console turns a line into a method call and its result into text. A line is
 * split into words and groups, an overload is matched to the arguments, and the answer or an error
 * comes back as a string. The constructor registers GMCommand, and the tests add Sample to the
 * static ConsoleCommands, as a type for its static methods or as an instance for Owner.
 */
using Tarn.GMConsole;

namespace Hopvale.Tests;

public sealed class ConsoleCommandTests : IDisposable
{
    public sealed class Sample(string owner)
    {
        public static string Echo(string text) => $"<{text}>";
        public static string Echo(string first, string second) => $"<{first}|{second}>";
        public static int Sum(int[] numbers) => numbers.Sum();
        public static string Mix(float share, bool flag, DayOfWeek day) => $"{share * 2} {flag} {day}";
        public string Owner() => owner;
    }

    readonly HeadlessHost app = new();

    public ConsoleCommandTests() => ConsoleCommands.AddCommandProvider(new GMCommand());

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Brackets and braces run a nested command and pass on its answer, while parentheses make a
    /// list. In "echo [echo [echo a]] {sum (1 2 3)}" the inner calls give &lt;a&gt; and
    /// &lt;&lt;a&gt;&gt;, the sum gives 6, and the whole gives &lt;&lt;&lt;a&gt;&gt;|6&gt;. A quote
    /// or bracket that is never closed stays plain text.
    /// </summary>
    [Theory]
    [InlineData("  ", "")]
    [InlineData("QUALITY   2", "Quality now set to: high (2)")]
    [InlineData("help [checkquality]", "Command \"medium (1)\" not found.")]
    [InlineData("echo \"a \\\"b\\\"\" c", "<a \"b\"|c>")]
    [InlineData("echo [echo [echo a]] {sum (1 2 3)}", "<<<a>>|6>")]
    [InlineData("echo (a \"b", "<(a|\"b>")]
    [InlineData("echo [a {b", "<[a|{b>")]
    [InlineData("mix 1.5 true friday", "3 True Friday")]
    [InlineData("path.getextension a.txt", ".txt")]
    [InlineData("nothing", "ERROR: Unknown command \"nothing\"")]
    [InlineData("tostring", "ERROR: Unknown command \"tostring\"")]
    [InlineData("(help) quality", "ERROR: Unknown command \"(help)\"")]
    [InlineData("initads", "ERROR: InitSettingData null")]
    public void aLineGivesItsAnswer(string line, string answer)
    {
        ConsoleCommands.AddCommandProvider(null, typeof(Sample));
        Assert.Equal(answer, ConsoleCommands.ExecuteCommand(line));
    }

    /// <summary>
    /// In turn: no argument, a word, a number beyond Int32, one argument too many, a list for a
    /// single value, a single value for a list, and a list with an item that does not convert.
    /// </summary>
    [Theory]
    [InlineData("quality", "")]
    [InlineData("quality", "two")]
    [InlineData("quality", "99999999999")]
    [InlineData("quality", "1 2")]
    [InlineData("quality", "(1)")]
    [InlineData("sum", "1")]
    [InlineData("sum", "(1 x)")]
    public void argumentsThatFitNoOverloadAreRefused(string name, string arguments)
    {
        ConsoleCommands.AddCommandProvider(null, typeof(Sample));
        Assert.Equal(
            $"ERROR: Could not find matching parameter list for command \"{name}\" with parameters [{arguments}].",
            ConsoleCommands.ExecuteCommand($"{name} {arguments}"));
    }

    [Fact]
    public void aGivenInstanceTakesTheProvidersPlace()
    {
        ConsoleCommands.AddCommandProvider(new Sample("provider"));
        Assert.Equal("provider", ConsoleCommands.Execute("owner", null));
        // The given instance also reaches the nested command: echo is static, yet the bracketed
        // owner answers for "given".
        Assert.Equal("<given>", ConsoleCommands.Execute("echo [owner]", new Sample("given")));
    }

    [Fact]
    public void helpListsTheCommandsInOrderAndExplainsOne()
    {
        // A blank line parts the entries and the signature is the first line of each, so the
        // middle ones are compared by that line; the first and last are compared whole.
        var entries = ConsoleCommands.ExecuteCommand("help").Split("\n\n");
        Assert.Equal($"{new string('-', 23)}\n> AdsBanner()\n> AdsBanner", entries[0]);
        Assert.Equal(
            ["> AdsFull()", "> AdsReward()", "> CheckQuality()", "> Help()", "> Help (String command)", "> InitAds()"],
            entries[1..^1].Select(entry => entry.Split('\n')[0]));
        Assert.Equal(
            $"> Quality (Int32 value)\n> Change current quality settings.\n{new string('-', 22)}\n", entries[^1]);
        // The Params part appears in the help for one command; in the full list the description is
        // followed directly by the closing rule.
        Assert.Contains("settings.\n> Params> 0: Fastest", ConsoleCommands.ExecuteCommand("help \"Quality\""));
    }
}
