public static class IListExtensions
{
    /// <summary>Puts the items into a random order, each order as likely as any other.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
