/*
 * Checks the general helpers: lists as text, e-mail addresses, compression, and finding and
 * calling methods by name. Each test stands alone, and only the last one needs a headless host,
 * whose log it compares.
 */
using static GameUtils.Utils;

namespace Hopvale.Tests;

public sealed class UtilitiesTests
{
    [Fact]
    public void listsReadAsText()
    {
        // The rows of a two-dimensional array end with the platform's line break, while trimString
        // joins its lines with \n.
        var lineBreak = Environment.NewLine;
        Assert.Equal("1 2 255 ", FormatBytes([1, 2, 255]));
        Assert.Equal("List: 3: [1, 2, 3]", getListInt([1, 2, 3]));
        Assert.Equal("null", getListInt((int[]?)null));
        Assert.Equal($"List: 4: [ 1 2{lineBreak} 3 4{lineBreak}]", getListInt(new[,] { { 1, 2 }, { 3, 4 } }));
        Assert.Equal("List: 2: [(x), ()]", getListString(new[] { "x", null }));
        // A null entry is written as nothing instead of failing.
        Assert.Equal("List System.Object: 2: [, 7]", getListString(new List<object?> { null, 7 }));
        Assert.Equal("a\nb", trimString("a\n\n  \nb"));
    }

    /// <summary>
    /// The refused addresses each miss by one thing: 256 is past a byte, there is no @, or the
    /// ending has one letter or six. The line break matters because in .NET a pattern that ends in
    /// $ also matches before a final \n.
    /// </summary>
    [Theory]
    [InlineData("first.last@mail.example.org", true)]
    [InlineData("a@10.0.199.255", true)]
    [InlineData("a@10.0.0.256", false)]
    [InlineData("first.example.org", false)]
    [InlineData("a@example.o", false)]
    [InlineData("a@example.museum", false)]
    [InlineData("a@example.org\n", false)]
    [InlineData(null, false)]
    public void addressesAreJudgedWhole(string? address, bool isValid) => Assert.Equal(isValid, validateEmail(address));

    /// <summary>
    /// 200 groups that fit and a last character that does not can make a backtracking pattern try a
    /// vast number of splits. The call runs on another thread so that the test awaits it and the
    /// time limit can take effect.
    /// </summary>
    [Fact(Timeout = 60_000)]
    public async Task aHostileAddressIsRefusedWithoutHanging() =>
        Assert.False(await Task.Run(() => validateEmail($"a@{string.Concat(Enumerable.Repeat("aaaaaa.", 200))}!")));

    /// <summary>
    /// The length is also the seed, so each case has the same bytes every time. Even the packed
    /// form of no bytes at all must be refused when it is cut in half or has a byte put before it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4096)]
    [InlineData(300_000)]
    public void compressedBytesComeBackUnlessTheyAreDamaged(int length)
    {
        var bytes = new Random(length).GetItems<byte>([0, 1, 2, 200], length);
        var packed = Compress(bytes);
        Assert.True(CompareTwoArrays(bytes, Decompress(packed)));
        Assert.Throws<InvalidDataException>(() => Decompress(packed[..(packed.Length / 2)]));
        Assert.Throws<InvalidDataException>(() => Decompress([0xFF, .. packed]));
    }

    [Fact]
    public void methodsAreListedAndCalledByName()
    {
        using var app = new HeadlessHost();
        var caller = GlobalCallFunc.instance;
        caller.Test2();
        caller.testFunc = SceneObject.create("Target").add<TestFunction>();
        caller.Test2();
        caller.Test3();
        // The caller's own Test2 takes no argument, so a call by that name with one finds nothing:
        // the arguments have to fit too.
        caller.sceneObject.callByName("Test2", "abcd");
        Assert.Equal(
            ["testFunc null", "TestFunction: test1", "TestFunction: test2:abcd",
                "No component of [@GlobalCallFunc] answers Test2"],
            app.logged);

        // Called after the exact comparison above, since its list of methods adds to the same log.
        caller.Test1();
        Assert.Contains("\"Test2,1\"|String|System.String a", string.Join('|', app.logged));
    }
}
