/*
 * Checks the binary form of Data objects: its exact bytes, its round trips, and how the reader
 * copes with cut, oversized or damaged input. Expected images are written as hex digits and
 * compared with what written collects from a writer, or turned into a reader and parsed. An object
 * starts with its type name and uid, followed by its fields; a list of children has a counter and
 * a count before them. The full form includes the children, while the Sqlite form stops at the
 * counters and counts.
 */
using static Hopvale.Tests.Bytes;

namespace Hopvale.Tests;

public class BinaryImageTests
{
    const string LocaleImage = "06 4C6F63616C65 01000000 5A020000 04 44C3A16E";

    public sealed class Nest : Data
    {
        public readonly LO<Vector3> points;
        public readonly LD<Nest> nests;

        public Nest() => (points, nests) = (new(this, 0), new(this, 1));
    }

    /// <summary>
    /// A class of this assembly that is not Data. Its counter shows whether the parser ever ran the
    /// constructor.
    /// </summary>
    public sealed class NotData
    {
        public NotData() => made++;

        public static int made { get; private set; }
    }

    [Fact]
    public void aTextAndItsTranslationHaveTheirFixedLayout()
    {
        var text = new TxtLanguage("Paste", vi: "Dán");
        const string Head = "0B 5478744C616E6775616765 00000000 05 5061737465 01000000 01000000";
        // The full image is the shallow one with the translation appended. Its text takes 4 bytes
        // because á needs two in UTF-8.
        Assert.Equal(hex(Head + LocaleImage), Data.MakeBinary(text));
        Assert.Equal(hex(Head), Data.MakeSqliteBinary(text));

        var read = Assert.IsType<Locale>(Data.parseBinary(hex(LocaleImage).reader()));
        Assert.Equal((1u, Language.Type.vi, "Dán"), (read.uid, read.type.v, read.txt.v));
    }

    [Fact]
    public void eachValueTypeHasItsFixedLayout()
    {
        check((byte)200, "C8");
        check((sbyte)-2, "FE");
        check((short)-2, "FEFF");
        // 258 is 0x0102 and the low byte comes first, hence 02 01.
        check((ushort)258, "0201");
        check(true, "01");
        check(1.5f, "0000C03F");
        check(-2, "FEFFFFFF");
        check(258u, "02010000");
        check(-2L, "FEFFFFFFFFFFFFFF");
        check(258UL, "0201000000000000");
        check("", "00");
        // The length is stored seven bits at a time, so 200 needs two bytes: C8 01.
        check(new string('a', 200), "C801" + string.Concat(Enumerable.Repeat("61", 200)));
        check(new Vector2(1.5f, -2), "0000C03F 000000C0");
        check(new byte[] { 7, 8 }, "02000000 0708");
        // After the count, each entry takes five bytes: an int and one byte.
        check(new List<Data.SI> { new(5, 2), new(7, 0) }, "02000000 05000000 02 07000000 00");
        // The type has to be given here, because a null value does not say what it is; it is
        // stored as the text null.
        check<Locale?>(null, "04 6E756C6C");

        static void check<T>(T value, string digits)
        {
            Assert.Equal(hex(digits), written(writer => DataUtils.writeBinary(writer, value)));
            Assert.Equal(value, DataUtils.readBinary<T>(hex(digits).reader()));
        }
    }

    [Fact]
    public void valuesWithoutAnEncodingKeepOnlyTheirCount()
    {
        var nest = new Nest();
        nest.points.add([Vector3.One, Vector3.UnitX]);
        Assert.Equal(hex("02000000"), written(nest.points.makeBinary));
        nest.points.parse(hex("01000000").reader());
        // Parsing adds to the list instead of replacing it. The count of 1 brings one default
        // value, as no bytes exist to fill it from.
        Assert.Equal([Vector3.One, Vector3.UnitX, Vector3.Zero], nest.points.vs);
    }

    [Fact]
    public void aTextWithoutAUtf8FormFailsTheWrite()
    {
        // The lone surrogate is half of a character and cannot be encoded. ThrowsAny also accepts
        // exceptions derived from ArgumentException, such as the one for null.
        foreach (var text in new[] { null, "\ud800" })
            Assert.ThrowsAny<ArgumentException>(() => written(writer => DataUtils.writeBinary(writer, text)));
    }

    [Fact]
    public void randomTreesSurviveWritingAndReading()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            var tree = TreeNode.grown(new(seed));
            var image = Data.MakeBinary(tree);
            var read = Assert.IsType<TreeNode>(Data.parseBinary(image.reader()));
            Assert.Equal(tree.outline(), read.outline());
            // Writing the copy again also catches differences that the outline does not print.
            Assert.Equal(image, Data.MakeBinary(read));
        }
    }

    [Fact]
    public void theShallowFormKeepsValuesAndCountersButNoChildren()
    {
        var tree = new TreeNode { uid = 3, place = { v = Vector2.One } };
        tree.numbers.add([1, 2]);
        // Taken before any child exists, because this is what the shallow form should give back.
        var childless = tree.outline();
        tree.child.v = tree.child.newOrOld<TreeNode>();
        tree.addChild();
        tree.addChild();

        var read = Assert.IsType<TreeNode>(Data.parseSqliteBinary(Data.MakeSqliteBinary(tree).reader()));
        // The children are gone but the counters stay at 1 and 2, so ids handed out after reading
        // do not start again.
        Assert.Equal((childless, 1u, 2u), (read.outline(), read.child.getIndex(), read.children.getIndex()));
    }

    [Fact]
    public void aGenericClassReadsBack()
    {
        var image = Data.MakeBinary(new EditData<TreeNode.Other> { canEdit = { v = true } });
        Assert.True(Assert.IsType<EditData<TreeNode.Other>>(Data.parseBinary(image.reader())).canEdit.v);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("locale")]
    [InlineData(" Locale")]
    [InlineData("Locale[]")]
    [InlineData("Locale, Hopvale.Game")]
    [InlineData("TxtLanguage")]
    [InlineData("HistoryChange")]
    [InlineData("EditData`1")]
    [InlineData("EditData`1[System.String]")]
    [InlineData("System.Text.StringBuilder")]
    [InlineData("Hopvale.Tests.BinaryImageTests+NotData")]
    public void onlyAnOwnConcreteDataClassIsConstructed(string name)
    {
        foreach (var parse in new[] { Data.parseBinary, Data.parseSqliteBinary })
        {
            var reader = written(writer => { writer.Write(name); writer.Write(7); }).reader();
            Assert.Null(parse(reader));
            // A refused name consumes only itself, so the reader stands right behind it and the 7
            // can still be read.
            Assert.Equal(7, reader.ReadInt32());
        }
        Assert.Equal(0, NotData.made);
    }

    [Fact]
    public void aCutImageGivesTheObjectAsFarAsItWasRead()
    {
        var tree = new TreeNode { number = { v = 4 } };
        tree.addChild().number.v = 5;
        var expected = tree.outline();
        // Set after the expected outline was taken, because the cut is meant to lose both of these
        // values.
        tree.place.v = tree.children.vs[0].place.v = Vector2.One;

        var image = written(tree.makeBinary);
        // A Vector2 takes 8 bytes, so cutting 12 removes the root's place, which comes after the
        // children, and breaks into the child's. A half-read value is left out, and everything
        // before it is kept.
        var read = Assert.IsType<TreeNode>(Data.parseBinary(image[..^12].reader()));
        Assert.Equal(expected, read.outline());
    }

    [Fact]
    public void aHugeCountOrLengthIsNotBelieved()
    {
        var nest = new Nest();
        Assert.Throws<InvalidDataException>(() => nest.points.parse(hex("41420F00").reader()));
        // The first four bytes are the counter and the next four the count, here int.MaxValue.
        Assert.Throws<InvalidDataException>(() => nest.nests.parse(hex("00000000 FFFFFF7F").reader()));
        // As an int this length is -1.
        Assert.Throws<InvalidDataException>(() => DataUtils.readBinary<byte[]>(hex("FFFFFFFF").reader()));
        // A refused count adds nothing to the lists.
        Assert.Equal((0, 0), (nest.points.vs.Count, nest.nests.vs.Count));

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The length claims about two billion bytes but only two follow. A byte array comes back
        // as short as the input, while a string with the same claimed length throws.
        Assert.Equal([1, 2], DataUtils.readBinary<byte[]>(hex("F0FFFF7F 0102").reader()));
        Assert.Throws<EndOfStreamException>(() => DataUtils.readBinary<string>(hex("F0FFFFFF07 61").reader()));
        // At most 1 MiB may be allocated, so the claimed lengths cannot have been reserved in
        // advance.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Theory]
    [InlineData(50_000, 0)]
    [InlineData(200, DataUtils.MaxUncheckedCount)]
    public void endlessNestingExhaustsNeitherStackNorMemory(int depth, int pointsEach)
    {
        var image = written(writer =>
        {
            for (var k = 0; k < depth; k++)
            {
                writer.Write(typeof(Nest).ToString());
                // These are uid, number of points, child counter and child count. Each nest
                // promises one child, so the innermost promise is broken by the end of the image.
                foreach (var uidOrCount in new[] { 0, pointsEach, 0, 1 }) writer.Write(uidOrCount);
            }
        });
        var points = 0;
        // Walks the chain with a loop, since it can be thousands of nests deep. The right side is
        // evaluated before the assignment, so both values come from the same nest.
        for (var nest = Assert.IsType<Nest>(Data.parseBinary(image.reader())); nest != null;)
            (points, nest) = (points + nest.points.vs.Count, nest.nests.vs.FirstOrDefault());
        // 200 nests claim 200 times pointsEach, but at most 5 times that number may be created, so
        // the limit has to hold for the image as a whole and not for each list.
        Assert.InRange(points, pointsEach, 5 * pointsEach);
    }

    [Fact]
    public void randomDamageNeverEscapesTheReader()
    {
        var random = new Random(1);
        // The name plus one byte for its length. Damage starts behind it, so the root is still
        // recognised as a TreeNode.
        var nameBytes = typeof(TreeNode).ToString().Length + 1;
        for (var round = 0; round < 300; round++)
        {
            var sound = written(TreeNode.grown(random).makeBinary);
            // Keeps at least one byte after the name, so that there is something to damage, and
            // cuts at least one from the end.
            var image = sound[..random.Next(nameBytes + 1, sound.Length)];
            for (var hits = 0; hits < 3; hits++) image[random.Next(nameBytes, image.Length)] = (byte)random.Next(256);
            Assert.IsType<TreeNode>(Data.parseBinary(image.reader()));
        }
    }
}
