/*
 * Checks paths, which name a node by pairs of identity and slot number from the node upwards, and
 * their text form. Paths are made, written out, read back and followed from several starting
 * points.
 */
namespace Hopvale.Tests;

public class PathTests
{
    [Fact]
    public void aPathRunsUpToItsEndAndIsFollowedOnlyFromThere()
    {
        var root = new TreeNode { uid = 9 };
        var middle = root.addChild();
        var leaf = middle.child.v = new() { uid = 5 };

        // The leaf has identity 5 in slot 2, its parent 1 in slot 4, and the root 9 with 0, as it
        // has no parent slot.
        Assert.Equal([5u, 2, 1, 4, 9, 0], leaf.makeUIntSearchInforms());
        var path = leaf.makeSearchInforms(middle);
        Assert.Equal("5,2;1,4;", Data.SI.serialize(path));
        Assert.True(Data.SI.isParent(path, leaf.makeSearchInforms()));
        Assert.False(Data.SI.isParent(leaf.makeSearchInforms(), path));
        Assert.Same(leaf, middle.findData(path));
        Assert.Same(middle.child, middle.findPropertyForData(path));
        // The path ends at middle, so following it from the root finds nothing.
        Assert.Null(root.findData(path));
        Assert.Null(middle.findData([new(1, 2)]));
        Assert.Null(root.findData([]));
    }

    [Fact]
    public void aPathEntersNoReferenceAndTakesTheLastOfTwoEqualIdentities()
    {
        var root = new TreeNode();
        root.link.v = new(root.addChild());
        root.children.add(new TreeNode { uid = 1 });
        // The referenced node does have identity 1, but a reference is not a place in the tree.
        Assert.Null(root.findData([new(1, root.link.n), new(0, 0)]));
        Assert.Same(root.children.vs[1], root.findData([new(1, root.children.n), new(0, 0)]));
    }

    [Theory]
    [InlineData("5,2;7,0;", "5,2;7,0;")]
    [InlineData("x,3;", "0,3;")]
    [InlineData("300,300;", "300,0;")]
    [InlineData("1,2,3;4;", "")]
    public void theTextOfAPathIsReadLeniently(string text, string read) =>
        Assert.Equal(read, Data.SI.serialize(Data.SI.deserialize(text)));
}
