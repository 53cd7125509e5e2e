using System.Globalization;

public abstract partial class Data
{
    /// <summary>
    /// One step of a path: the identity of a data object and the number of the slot that holds it. A path lists the
    /// steps from an object up to an ancestor.
    /// </summary>
    public record struct SI(uint i, byte n)
    {
        /// <summary>Whether <paramref name="checkChildren"/> starts with the steps of the other path.</summary>
        public static bool isParent(List<SI> checkParent, List<SI> checkChildren) =>
            checkChildren.Take(checkParent.Count).SequenceEqual(checkParent);

        public static string serialize(List<SI> informs) =>
            string.Concat(informs.Select(step => $"{step.i},{step.n};"));

        /// <summary>Skips a piece that is no pair, and reads what is no fitting number as 0.</summary>
        public static List<SI> deserialize(string jsInform) =>
        [
            .. from piece in jsInform.Split(';')
               let parts = piece.Split(',')
               where parts.Length == 2
               select new SI(numberOrZero<uint>(parts[0]), numberOrZero<byte>(parts[1])),
        ];

        public override readonly string ToString() => $"({i}, {n})";

        static T numberOrZero<T>(string text) where T : struct, INumber<T> =>
            T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
    }

    /// <summary>The path up to and including <paramref name="endParentData"/>, or else up to the top.</summary>
    public List<SI> makeSearchInforms(Data? endParentData = null)
    {
        List<SI> path = [];
        for (var data = this; data != null; data = data == endParentData ? null : data.getDataParent())
            path.Add(new(data.uid, data.propertyName));
        return path;
    }

    /// <summary>The path to the top as numbers: each step's identity, then its slot number.</summary>
    public List<uint> makeUIntSearchInforms() => [.. makeSearchInforms().SelectMany(step => new[] { step.i, step.n })];

    /// <summary>Follows a path down from this object, which its last step must name.</summary>
    public Data? findData(List<SI> idList)
    {
        if (idList is not [.., var top] || top.i != uid || (p != null && top.n != p.n)) return null;
        var data = this;
        for (var k = idList.Count - 2; k >= 0 && data != null; k--) data = data.findChild(idList[k]);
        return data;
    }

    /// <summary>The slot that holds the object which a path names.</summary>
    public WrapProperty? findPropertyForData(List<SI> idList) =>
        idList is [var first, .. var owner] ? findData(owner)?.findProperty(first.n) : null;

    /// <summary>The slot of this tree that a recorded change addresses.</summary>
    public WrapProperty? findProperty(WrapChange change) => findData(change.pi.v)?.findProperty(change.vn.v);

    Data? findChild(SI step)
    {
        if (findProperty(step.n) is not { ownsChildren: true } slot) return null;
        for (var k = slot.getValueCount() - 1; k >= 0; k--)
            if (slot.getValue(k) is Data child && child.uid == step.i) return child;
        return null;
    }
}
