/*
 * Checks copying, cloning and comparing of data trees. Random trees from TreeNode cover many
 * shapes, and small hand-built ones pin down single rules. Results are compared through outline,
 * which does not depend on the copy code, as well as through IsDifferent.
 */
namespace Hopvale.Tests;

public class CopyTests
{
    [Fact]
    public void copyingOneRandomTreeOntoAnotherMakesThemEqualAndSharesNoChild()
    {
        // The seed fixes both trees, so a failing round can be repeated by itself.
        for (var seed = 0; seed < 100; seed++)
        {
            var random = new Random(seed);
            var (target, origin) = (TreeNode.grown(random), TreeNode.grown(random));
            Assert.True(DataUtils.IsDifferent(target, origin));
            DataUtils.copyData(target, origin);

            Assert.Equal(origin.outline(), target.outline());
            Assert.False(DataUtils.IsDifferent(target, origin));
            Assert.Empty(target.withDescendants().Intersect(origin.withDescendants()));
            // Each copied node must be reachable by its own path, which holds only if parent links
            // and identities were set along with the values.
            Assert.All(target.withDescendants(), node => Assert.Same(node, target.findData(node.makeSearchInforms())));
            // The counter for new identities must match too, or later additions to the copy would
            // be numbered differently from the origin.
            Assert.Equal(origin.children.makeId(), target.children.makeId());
        }
    }

    [Fact]
    public void aChildOfTheSameIdentityIsUpdatedInPlaceUnlessItsClassDiffers()
    {
        TreeNode target = new(), origin = new();
        var (kept, replaced) = (target.addChild(), target.addChild());
        // Both lists number from the same start, so this child shares the identity of kept and
        // updates it in place.
        origin.addChild().number.v = 9;
        origin.children.add(new TreeNode.Other { uid = replaced.uid });
        DataUtils.copyData(target, origin);

        Assert.Same(kept, target.children.vs[0]);
        Assert.Equal(9, kept.number.v);
        Assert.IsType<TreeNode.Other>(target.children.vs[1]);
        Assert.Null(replaced.p);
    }

    [Fact]
    public void filtersChooseTheSlotsAndAnotherClassGetsNothing()
    {
        var origin = new TreeNode { uid = 7, number = { v = 1 }, text = { v = "a" } };
        List<byte> text = [(byte)TreeNode.Property.text];
        TreeNode only = DataUtils.cloneData(origin, text), except = new(), other = new TreeNode.Other();
        DataUtils.copyDataExcept(except, origin, text);
        DataUtils.copyData(other, origin);
        // The clone takes identity 7 and the text, the copy with exceptions takes the number but
        // keeps identity 0, and the node of another class stays untouched.
        Assert.Equal([(7u, 0, "a"), (0u, 1, ""), (0u, 0, "")],
            new[] { only, except, other }.Select(node => (node.uid, node.number.v, node.text.v)));
    }

    [Fact]
    public void aPresentChildDiffersFromAnAbsentOneButIdentitiesDoNotCount()
    {
        TreeNode a = new() { child = { v = new() { uid = 1 } } }, b = new();
        Assert.True(DataUtils.IsDifferent(a, b));
        b.child.v = new() { uid = 2 };
        Assert.False(DataUtils.IsDifferent(a, b));
        Assert.False(DataUtils.IsDifferent(a, null));
    }
}
