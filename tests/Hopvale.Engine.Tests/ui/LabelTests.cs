/*
 * Checks how labels measure, fit and parse their text. Sizes are read from the label itself, while
 * fitting is judged by the vertices that Canvas.drawAll produces. The expected heights rest on a
 * default line height of 25 units, and boxes have both anchors in one corner, so sizeDelta is
 * their actual size.
 */
namespace Hopvale.Engine.Tests;

public sealed class LabelTests : UiTest
{
    const string Title = "Over the rooftops and far away";

    [Fact]
    public void labelOfItsPreferredSizeHoldsItsText()
    {
        var label = box(0, 0, 10, 10).add(new Label { text = Title, wrap = true });
        label.rectTransform.sizeDelta = new(label.preferredWidth, 25);
        Assert.False(label.overflows);

        // One unit less than the preferred width forces a second line, which needs a height of 50
        // in a box of 25.
        label.rectTransform.sizeDelta -= Vector2.UnitX;
        Assert.True(label.overflows);
        Assert.Equal(50, label.preferredHeight);

        label.text = "one\n\nthree";
        // The empty line counts: three lines of 25.
        Assert.Equal(75, label.preferredHeight);
    }

    [Theory]
    [InlineData("plain", true, false)]
    [InlineData("shrunk", false, true)]
    [InlineData("shrunk too little", true, false)]
    [InlineData("cut", true, true)]
    [InlineData("wrapped and cut", true, true)]
    public void longTextIsFittedAsAsked(string how, bool overflows, bool staysInside)
    {
        // The case name sets the options through its first and last words, so renaming a case
        // changes what it tests.
        var label = box(100, 100, 180, 30).add(new Label
        {
            text = Title,
            shrinkToFit = how.StartsWith("shrunk"),
            minFontSize = how == "shrunk" ? 10 : 18,
            ellipsis = how.EndsWith("cut"),
            wrap = how.StartsWith("wrapped"),
        });
        var list = new DrawList();
        Canvas.drawAll(list);

        // Overflow tells whether the whole text fits, so it stays true when an ellipsis keeps the
        // drawing inside. The rectangle below allows one unit around the box for soft edges.
        Assert.Equal(overflows, label.overflows);
        Assert.Equal(staysInside, list.vertices.ToArray().All(v => new Rect(99, 99, 182, 32).contains(v.position)));
    }

    /// <summary>
    /// Colours of six or eight digits are read; a stray closing tag, a short colour or an
    /// unfinished tag stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b<color=#00FF0080>c</color></color>", true, "abc")]
    [InlineData("<color=#FF0000>b</color>", false, "<color=#FF0000>b</color>")]
    [InlineData("1<2</color><color=#12><color=", true, "1<2</color><color=#12><color=")]
    [InlineData("Vie\u0323\u0302t", false, "Việt")]
    public void tagsAreReadOnlyWhenAskedAndWellFormed(string text, bool markup, string shown) =>
        Assert.Equal(shown, canvas.add(new Label { text = text, markup = markup }).plainText);

    [Fact]
    public void missingGlyphsBrokenUnicodeAndNoRoomStillDraw()
    {
        box(50, 400, 0, 0).add(new Label { text = "日😀\uD800\0 x", wrap = true, shrinkToFit = true, outlineWidth = 2 });
        var list = new DrawList();
        Canvas.drawAll(list);
        // The count fits two quads, outline and face, for each of 日, 😀, the lone surrogate and
        // "x", with none for the NUL or the space.
        Assert.Equal(2 * 4, list.batches[0].quadCount);
    }
}
