/*
 * Checks the recycling list through TestList: which items its rows show, where they lie, and how
 * jumps, drags, glides and edits move them. A test creates a list, acts on it directly or through
 * the host's pointer, steps frames, and then reads spanOf or calls assertSound. By default the
 * viewport is 600 long and an item 60, so ten rows fill it, and the expected positions follow from
 * that. Normalized position runs from 1 at the start to 0 at the end.
 */
namespace Hopvale.Tests;

public sealed class RecyclingListTests : IDisposable
{
    const int Many = 100_000;
    const float Near = 0.05f;

    readonly HeadlessHost app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Many, false, false, false)]
    [InlineData(Many, true, false, false)]
    [InlineData(Many, false, false, true)]
    [InlineData(40, false, false, false)]
    [InlineData(40, true, false, true)]
    [InlineData(30, false, true, false)]
    [InlineData(300, true, true, true)]
    public void everyRowShowsItsOwnItemAfterAnyEditsAndScrolls(int count, bool isHorizontal, bool loops, bool measures)
    {
        var list = TestList.create(app, count, isHorizontal, measures,
            settings => (settings.loopItems, settings.contentSpacing) = (loops, isHorizontal ? 7 : 0));
        var dice = new Random(count);
        // Half of the picks are the first visible item, so that edits also hit the rows on screen;
        // in a list of 100,000 a random index would rarely do so. Without rows the pick is 0.
        int anyItem() => dice.Next(2) == 0 ? dice.Next(list.items.Count) : list.GetItemViewsHolder(0)?.ItemIndex ?? 0;
        Action[] moves =
        [
            () => list.insert(anyItem(), dice.Next(count / 4), keepsEnd: dice.Next(2) == 0),
            () =>
            {
                var from = anyItem();
                // The count is limited to the items left after from, and the + 1 lets the removal
                // reach the very end. On an empty list this removes 0 items.
                list.remove(from, dice.Next(Math.Min(list.items.Count - from, count / 3) + 1), dice.Next(2) == 0);
            },
            () => app.drag(list.centre, list.centre + list.forward * dice.Next(-900, 900), dice.Next(2, 30)),
            () => app.wheel(list.centre, dice.Next(-40, 40)),
            () => list.ScrollTo(anyItem(), dice.NextSingle(), dice.NextSingle()),
            () => list.SmoothScrollTo(anyItem(), 0.3f, overrideCurrentScrollingAnimation: true),
            () => list.SetNormalizedPosition(Math.Clamp(dice.NextSingle() * 1.6f - 0.3f, 0, 1)),
            () => list.resize(dice.Next(200, 800)),
            list.Refresh,
        ];

        for (var turn = 0; turn < 400; turn++)
        {
            moves[dice.Next(moves.Length)]();
            for (var frame = dice.Next(1, 12); frame > 0; frame--)
            {
                app.frame();
                // Measured rows may still have their old size in the frames after a move, so such
                // lists are checked only at rest.
                if (!measures) list.assertSound(isAtRest: false);
            }
            // Counts row views whether in use or not. At most 799 units are visible, and the
            // smallest measured row is 35.5, so about 24 rows can show at once; a number that kept
            // growing would mean rows are not reused.
            Assert.InRange(list.rowViewCount, 0, 30);
            if (turn % 4 != 0) continue;
            // Gives flings, glides and measuring time to finish before the stricter check at rest.
            app.run(4);
            list.assertSound();
        }
    }

    [Theory]
    [InlineData(11)]
    [InlineData(60)]
    [InlineData(100)]
    [InlineData(190)]
    [InlineData(Many)]
    public void jumpToEitherEndLeavesNoBlankSpaceBeyondIt(int count)
    {
        var list = TestList.create(app, count);
        list.ScrollTo(count - 1);
        // Pulls beyond the end; after two seconds the last row must have come back to the
        // viewport's edge. With 11 items there are only 60 units to scroll at all.
        app.drag(list.centre, list.centre + list.forward * 200);
        app.run(2);
        Assert.Equal(TestList.Length, list.spanOf(count - 1).end, 0.2f);
        Assert.Equal(0, list.GetNormalizedPosition(), 0.005f);

        list.SetNormalizedPosition(1);
        app.wheel(list.centre, 5);
        app.run(2);
        Assert.Equal(0, list.spanOf(0).start, 0.2f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    public void contentStaysUnderThePointerThroughADragOfManyPanels(bool loops, int way)
    {
        const int Steps = 600, ItemsPerStep = 2;
        var count = loops ? 70 : Many;
        var list = TestList.create(app, count, configure: settings => settings.loopItems = loops);
        list.ScrollTo(count / 2);
        app.press(list.centre);
        // This first move gets the drag going, and the reference position is taken after it, so
        // any distance lost before the drag takes hold does not count.
        app.moveTo(app.pointer + list.forward * 30);
        app.frame();
        var first = list.rows[1].ItemIndex;
        var start = list.spanOf(first).start;

        for (var step = 0; step < Steps; step++)
        {
            // Each step moves two items, 120 units, so the whole drag covers 72,000 units or 120
            // viewports.
            app.moveTo(app.pointer + list.forward * way * ItemsPerStep * TestList.ItemSize);
            app.frame();
            list.assertSound();
        }
        // After 1,200 items the same spot shows a later or earlier item. With 70 looping items,
        // 1,200 % 70 moves the index by 10. Adding 100 * count keeps the left side of % positive
        // when dragging backwards.
        Assert.Equal(start, list.spanOf((first + way * Steps * ItemsPerStep + 100 * count) % count).start, 0.5f);
        // The content panel stays within ten viewports although 100,000 items would need 6,000,000
        // units. A missing content counts as 0 and fails.
        Assert.InRange(list.Parameters.content?.rect.height ?? 0, 1, 10 * TestList.Length + Near);
    }

    [Fact]
    public void flingCoastsOnAcrossThePanelsEnd()
    {
        var list = TestList.create(app, Many);
        list.scrollView.velocity = list.forward * 50_000;
        app.run(6);
        // The fling must travel over 36 viewports, more than the ten that the content panel may
        // span, so it has to keep its speed when the panel is repositioned.
        Assert.InRange(-list.ContentVirtualInsetFromViewportStart, 22_000, 23_000);
        list.assertSound();
    }

    [Fact]
    public void contentAsLongAsTheViewportIsAlwaysAtItsStart()
    {
        var list = TestList.create(app, 10);
        foreach (var position in (float[])[0, 0.4f, 1])
        {
            list.SetNormalizedPosition(position);
            // Ten items fill the viewport exactly, so there is nothing to scroll and the position
            // reads as the start whatever was set.
            Assert.Equal(1, list.GetNormalizedPosition());
            Assert.Equal(0, list.spanOf(0).start, Near);
        }
    }

    [Fact]
    public void changeOfNoItemsMovesNoRow()
    {
        var list = TestList.create(app, 50);
        List<(int, int)> reports = [];
        list.ItemsRefreshed += (before, count) => reports.Add((before, count));
        list.ScrollTo(20, 0.5f);
        list.insert(3, 0);
        list.remove(3, 0);
        // Item 20 was put at half the viewport, 300, and must still be there after both empty
        // edits.
        Assert.Equal(TestList.Length / 2, list.spanOf(20).start, Near);

        list.insert(50, 2);
        list.remove(0, 52);
        app.frame();
        // A report holds the count before the change and the number of items changed, also for an
        // edit of nothing.
        Assert.Equal([(50, 0), (50, 0), (50, 2), (52, 52)], reports);
        Assert.Equal(0, list.rowViewCount);
    }

    [Fact]
    public void listThatCannotStartFailsOnceAndGoesQuietly()
    {
        var list = Canvas.create("Canvas").node("No scroll view").add<TestList>();
        // The first frame starts the list and fails for want of a scroll view. The frames after it
        // must not throw again.
        Assert.Contains("ScrollView", Assert.Throws<InvalidOperationException>(app.frame).InnerException?.Message);
        app.frames(2);
        Assert.False(list.Initialized);
        list.sceneObject.destroy();
        app.frame();
        // A list that was never put on a node can be disposed of too.
        new TestList().Dispose();
    }

    [Fact]
    public void glideArrivesAndMakesWayForTheNextHoweverItEnds()
    {
        var list = TestList.create(app, Many);
        List<float> progress = [];
        Assert.True(list.SmoothScrollTo(70_000, 0.5f, 0.5f, 0.5f, share =>
        {
            progress.Add(share);
            return true;
        }));
        app.run(0.2);
        // A second glide is refused while one is running, and the first one goes on.
        Assert.False(list.SmoothScrollTo(0, 1));
        app.run(0.4);
        // The item's middle lands on the viewport's middle: 300 - 30 = 270.
        Assert.Equal(270, list.spanOf(70_000).start, Near);
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);

        // A callback that returns false stops the glide. Item 69,995 was the first in view, so the
        // upper bound of 69,990 shows that the list had moved before it stopped.
        Assert.True(list.SmoothScrollTo(0, 1, onProgress: _ => false));
        app.run(1.5);
        Assert.InRange(list.rows[0].ItemIndex, 60_000, 69_990);

        // Three items are shorter than the viewport, so a glide has nowhere to go. It must end at
        // once, or the second call would be refused.
        list.remove(3, Many - 3);
        Assert.True(list.SmoothScrollTo(2, 1));
        Assert.True(list.SmoothScrollTo(2, 1));
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(29, 0)]
    [InlineData(28, 0.5f)]
    public void loopingListReachesAnItemAtItsSeam(int item, float viewportPoint)
    {
        var list = TestList.create(app, 30, configure: settings => settings.loopItems = true);
        list.ScrollTo(item, viewportPoint);
        // Item 0 in the middle has items 25 to 29 before it, so the rows must run across the join
        // of end and start.
        Assert.Equal(viewportPoint * TestList.Length, list.spanOf(item).start, Near);

        list.ScrollTo(15);
        list.SmoothScrollTo(item, 0.3f, viewportPoint);
        app.run(0.5);
        Assert.Equal(viewportPoint * TestList.Length, list.spanOf(item).start, Near);
    }

    [Fact]
    public void sizeRequestKeepsTheRestOfTheListStill()
    {
        var list = TestList.create(app, Many);
        list.ScrollTo(Many / 2);
        app.wheel(list.centre, 30);
        app.run(2);
        var first = list.rows[0].ItemIndex;
        var start = list.spanOf(first).start;
        list.RequestChangeItemSizeAndUpdateLayout(first + 2, 100, computeVisibility: false);
        Assert.Equal(start, list.spanOf(first).start, Near);
        // Two rows of 60 and the changed one of 100 lie before this item: 60 + 60 + 100 = 220.
        Assert.Equal(start + 220, list.spanOf(first + 3).start, Near);

        list.SetNormalizedPosition(0);
        // At the end of the list the shrunken row must not leave a gap: the last row still ends at
        // the viewport's edge.
        list.RequestChangeItemSizeAndUpdateLayout(Many - 3, 10);
        Assert.Equal(TestList.Length, list.spanOf(Many - 1).end, Near);
    }

    [Fact]
    public void measuredRowsComeToRestAndAreMeasuredAgainForNewItems()
    {
        var list = TestList.create(app, 50, measuresRows: true);
        foreach (var change in (Action[])[list.Refresh, () => list.insert(0, 1), () => list.ScrollTo(30, 0.3f)])
        {
            change();
            app.run(0.5);
            list.assertSound();
        }
        // Subscribed only after the list has settled, so any further layout pass that reports a
        // position fails the test.
        list.ScrollPositionChanged += _ => Assert.Fail("A list at rest was laid out again.");
        app.run(0.5);
    }

    [Fact]
    public void galleryShrinksRowsAwayFromItsPivotUntilItIsSwitchedOff()
    {
        var list = TestList.create(app, 50, configure: settings => settings.galleryEffectAmount = 0.5f);
        float? scaleOf(int item) => list.GetItemViewsHolderIfVisible(item)?.root?.localScale.X;
        list.ScrollTo(20, 0.5f, 0.5f);
        app.frame();
        Assert.Equal(20, list.GetViewsHolderOfClosestItemToViewportPoint(0.51f, 0.5f, out var distance)?.ItemIndex);
        // The point at 0.51 is 306, and the middle of item 20 is at 300, hence -6.
        Assert.Equal(-6, distance, Near);
        // Scale falls with distance from the middle: item 22 is 120 of 300 away, so 1 - 0.5 * 120
        // / 300 = 0.8, and item 15 is the full 300 away, so 0.5.
        Assert.Equal([0.5f, 1, 0.8f], [scaleOf(15), scaleOf(20), scaleOf(22)]);

        list.Parameters.galleryEffectAmount = 0;
        app.frame();
        Assert.All(list.sceneObject.findAll<TestList.Row>(), row => Assert.Equal(1, row.transform.localScale.X));
    }

    [Theory]
    [InlineData(BaseParams.ContentGravity.START, 5)]
    [InlineData(BaseParams.ContentGravity.CENTER, 235)]
    [InlineData(BaseParams.ContentGravity.END, 465)]
    public void shortContentRestsWhereItsGravityPutsIt(BaseParams.ContentGravity gravity, float start)
    {
        foreach (var isHorizontal in (bool[])[false, true])
        {
            var list = TestList.create(app, 2, isHorizontal, configure: settings =>
                (settings.contentGravity, settings.contentPadding) = (gravity, new(5, 15, 5, 15)));
            app.run(1);
            Assert.Equal(start, list.spanOf(0).start, Near);
        }
    }
}
