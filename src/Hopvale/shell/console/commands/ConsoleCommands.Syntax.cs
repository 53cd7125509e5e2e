namespace Tarn.GMConsole;

// A command line is a row of words, "quoted texts", [nested commands] or {nested commands}, and (groups of words).
public static partial class ConsoleCommands
{
    /// <summary>
    /// Each argument is a text, a <see cref="ConsoleCommandWrapper"/>, or for a group an array of these.
    /// </summary>
    public static object[] SplitParams(string paramString)
    {
        List<object> arguments = [];
        while (!string.IsNullOrWhiteSpace(paramString)) arguments.Add(ParseCommandParameter(ref paramString));
        return [.. arguments];
    }

    /// <summary>
    /// Takes the first argument off the text. A quote or bracket that is never closed begins an ordinary word.
    /// </summary>
    public static object ParseCommandParameter(ref string paramString)
    {
        var text = paramString.Trim();
        var end = text switch
        {
            ['"', ..] => closingQuote(text),
            ['[', ..] => closingBracket(text, ']'),
            ['{', ..] => closingBracket(text, '}'),
            ['(', ..] => text.IndexOf(')'),
            _ => -1,
        };
        if (end < 0)
        {
            var halves = text.Split(' ', 2);
            paramString = halves is [_, var rest] ? rest : "";
            return halves[0];
        }

        paramString = text[(end + 1)..];
        var inside = text[1..end];
        return text[0] switch
        {
            '"' => inside.Replace("\\\"", "\""),
            '(' => SplitParams(inside),
            _ => new ConsoleCommandWrapper(inside.Trim()),
        };
    }

    static int closingQuote(string text)
    {
        for (var i = 1; i < text.Length; i++)
            if (text[i] == '"' && text[i - 1] != '\\') return i;
        return -1;
    }

    static int closingBracket(string text, char closer)
    {
        for (int i = 0, depth = 0; i < text.Length; i++)
        {
            if (text[i] == text[0]) depth++;
            else if (text[i] == closer && --depth == 0) return i;
        }
        return -1;
    }

    static string describe(object argument) => argument is object[] group ? $"({describeAll(group)})" : $"{argument}";

    static string describeAll(object[] arguments) => string.Join(' ', arguments.Select(describe));
}
