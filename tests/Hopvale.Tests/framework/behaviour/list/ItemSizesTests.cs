/*
 * Checks ItemsDescriptor, which keeps item sizes and their running sums, against a plain list that
 * takes the same edits. The first test makes random edits with a fixed seed and compares every
 * running sum after each turn, so a failure can be repeated. The second makes calls that must be
 * refused and then checks that the total is unchanged.
 */
namespace Hopvale.Tests;

public sealed class ItemSizesTests
{
    [Fact]
    public void sizesAndTheirSumsAgreeWithAPlainListThroughEditsAndRotations()
    {
        var (sizes, plain, dice) = (new ItemsDescriptor(60), new List<float>(), new Random(3));
        for (var turn = 0; turn < 2000; turn++)
        {
            // Next(0) gives 0, so an empty list gets its insert at 0. The count may be 0 as well,
            // which makes an edit of nothing.
            var (at, count) = (dice.Next(plain.Count), dice.Next(4));
            // Lists shorter than four items only grow, so the other edits find a valid index.
            switch (plain.Count < 4 ? 0 : dice.Next(4))
            {
                case 0:
                    sizes.ReinitializeSizes(ItemCountChangeMode.INSERT, count, at);
                    plain.InsertRange(at, Enumerable.Repeat(60f, count));
                    break;
                // A removal that would run past the end matches no case, and the turn only
                // compares.
                case 1 when at + count <= plain.Count:
                    sizes.ReinitializeSizes(ItemCountChangeMode.REMOVE, count, at);
                    plain.RemoveRange(at, count);
                    break;
                case 2:
                    sizes.BeginChangingItemsSizes(at);
                    // Whole sizes keep the float sums exact, so they can be compared without a
                    // tolerance.
                    sizes[at] = plain[at] = dice.Next(1, 200);
                    sizes.EndChangingItemsSizes();
                    break;
                case 3:
                    // Item at becomes the first: rotating a, b, c, d by 1 gives b, c, d, a.
                    // Setting the first real index to 0 afterwards makes later indexes count from
                    // that new start, as they do in plain.
                    sizes.RotateItemsSizesOnScrollViewLooped(at);
                    sizes.realIndexOfFirstItemInView = 0;
                    plain = [.. plain[at..], .. plain[..at]];
                    break;
            }
            Assert.Equal(plain.Select((_, index) => (double)plain[..(index + 1)].Sum()),
                Enumerable.Range(0, sizes.itemsCount).Select(index => sizes.GetItemSizeCumulative(index)));
        }
    }

    [Fact]
    public void refusedChangeLeavesTheSizesAlone()
    {
        var sizes = new ItemsDescriptor(60);
        sizes.ReinitializeSizes(ItemCountChangeMode.RESET, 10);
        Assert.ThrowsAny<ArgumentException>(() => sizes.ReinitializeSizes(ItemCountChangeMode.INSERT, 1, 11));
        // Removing 3 from index 8 would need 11 items, and there are 10.
        Assert.ThrowsAny<ArgumentException>(() => sizes.ReinitializeSizes(ItemCountChangeMode.REMOVE, 3, 8));
        Assert.Throws<InvalidOperationException>(() => sizes.ReinitializeSizes(ItemCountChangeMode.INSERT, 1, 0, 70));
        Assert.Throws<InvalidOperationException>(() => sizes[2] = 5);
        // Sizes can be set only between Begin and End, and the first one set must be at the index
        // given to Begin.
        sizes.BeginChangingItemsSizes(2);
        Assert.Throws<InvalidOperationException>(() => sizes[3] = 5);
        sizes.EndChangingItemsSizes();
        Assert.Equal(600, sizes.CumulatedSizeOfAllItems);
    }
}
