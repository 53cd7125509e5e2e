using System.Runtime.CompilerServices;

public static class Missing
{
    /// <summary>Passes a reference on, and when it is empty logs its name followed by " null".</summary>
    public static T? orLogNull<T>(this T? reference, [CallerArgumentExpression(nameof(reference))] string name = "")
        where T : class
    {
        if (reference == null) Log.error($"{name} null");
        return reference;
    }

    /// <summary>The same, naming the object that misses it.</summary>
    public static T? orLogNull<T>(this T? reference, string name, object missedBy) where T : class
    {
        if (reference == null) Log.error($"{name} null: {missedBy}");
        return reference;
    }
}
