/*
 * Checks when and in what order observers hear of changes to a data object. Spies register on one
 * shared kind of node, the test writes to its slots, and the text each spy has gathered is
 * compared with the expected sequence. The cases cover changes made during a delivery, the linking
 * of children, observers that follow children or an ancestor, and the untyped slot operations.
 */
namespace Hopvale.Tests;

public class ObserverTests
{
    readonly TreeNode node = new();

    [Fact]
    public void joiningAndLeavingAreEachToldOnce()
    {
        var spy = new ChangeSpy();
        node.addCallBack(spy);
        // Registering twice, writing an equal value and leaving twice must all pass without a
        // further line.
        node.addCallBack(spy);
        node.number.v = 5;
        node.number.v = 5;
        node.removeCallBack(spy);
        node.removeCallBack(spy);
        node.number.v = 6;
        Assert.Equal(["joined 0", "Set@0:0>5", "left 0"], spy.heard);
    }

    [Fact]
    public void valueRecordsAreEachObserversOwnAndListRecordsAreShared()
    {
        var (first, second) = (ChangeSpy.on(node), ChangeSpy.on(node));
        node.number.v = 1;
        node.numbers.add(1);
        // The first delivery of each spy is the value change, the second the list change.
        Assert.NotSame(first.deliveries[0], second.deliveries[0]);
        Assert.Same(first.deliveries[1], second.deliveries[1]);
    }

    [Fact]
    public void aDeliveryGoesToThoseWhoWereRegisteredWhenItBegan()
    {
        ChangeSpy leaver = new(), joiner = new();
        // The first spy swaps the other two during the write of 1. The leaver still hears 0>1
        // after its "left" line, and the joiner hears nothing until the write of 2.
        ChangeSpy.on(node, () => { node.removeCallBack(leaver); node.addCallBack(joiner); });
        node.addCallBack(leaver);
        node.number.v = 1;
        node.number.v = 2;
        Assert.Equal(["joined 0", "left 0", "Set@0:0>1"], leaver.heard);
        Assert.Equal(["joined 0", "Set@0:1>2"], joiner.heard);
    }

    [Fact]
    public void aWriteByAnObserverIsDeliveredInsideTheOuterOne()
    {
        // Writing 1 makes this spy write 2, which is delivered in full before the outer delivery
        // reaches the later spy. That one therefore hears 1>2 before 0>1. The nested call writes 2
        // once more, which is no change, so the recursion ends.
        ChangeSpy.on(node, () => node.number.v = 2);
        var later = ChangeSpy.on(node);
        node.number.v = 1;
        Assert.Equal(["Set@0:1>2", "Set@0:0>1"], later.heard);
    }

    [Fact]
    public void floatsAndVectorsCompareExactlyButNaNIsNoChange()
    {
        var spy = ChangeSpy.on(node);
        // Negative zero equals zero, so nothing is told. The smallest float above zero does count,
        // as does the step to NaN, but NaN after NaN does not, which leaves two deliveries.
        node.place.v = new(-0f, 0);
        Assert.Empty(spy.deliveries);
        node.place.v = new(float.Epsilon, 0);
        node.place.v = new(float.NaN, 0);
        node.place.v = new(float.NaN, 0);
        Assert.Equal(2, spy.deliveries.Count);
    }

    [Fact]
    public void writesThatNobodyObservesAllocateNothing()
    {
        var other = new TreeNode();
        // One write comes before the measurement, so that what is allocated only on first use is
        // not counted.
        write(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var k = 2; k < 1000; k++) write(k);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Number and place differ on every call and the link alternates between a node and none,
        // so each write is a real change.
        void write(int k) => (node.number.v, node.place.v, node.link.v) = (k, new(k), new(k % 2 == 0 ? other : null));
    }

    [Fact]
    public void childrenAreRelinkedBeforeObserversHearOfIt()
    {
        var old = node.child.v = node.child.newOrOld<TreeNode>();
        Assert.Same(old, node.child.newOrOld<TreeNode>());
        // The present child is not of the wanted class, so a new one is made with the next
        // identity, 2.
        var next = node.child.newOrOld<TreeNode.Other>();
        (WrapProperty?, WrapProperty?) seen = default;
        // The parents are read inside the callback, because afterwards it could not be seen
        // whether linking came before or after the delivery.
        ChangeSpy.on(node, () => seen = (old.p, next.p));
        node.child.v = next;
        Assert.Equal((null, node.child), seen);
        Assert.Equal((1u, 2u), (old.uid, next.uid));
    }

    [Fact]
    public void anObserverCanFollowChildrenAndReferences()
    {
        node.child.v = new() { uid = 1 };
        var spy = ChangeSpy.on(node);
        spy.followsValues = true;
        // Children present now are joined here. Later ones are joined by the spy itself, as it
        // follows the values in each delivery.
        node.addCallBackAllChildren(spy);
        node.child.v = new() { uid = 2 };
        node.link.v = new(new() { uid = 3 });
        node.children.add([new() { uid = 4 }, new() { uid = 5 }]);
        node.children.removeAt(0);
        node.removeCallBackAllChildren(spy);
        // The final departures run in slot order: child 2, then 5 from the list, then 3 behind the
        // reference.
        Assert.Equal("joined 1, left 1, joined 2, joined 3, joined 4, joined 5, left 4, left 2, left 5, left 3",
            string.Join(", ", spy.heard));
    }

    [Fact]
    public void anObserverOfAnAncestorMovesWithItsData()
    {
        TreeNode.Other first = new() { uid = 1 }, second = new() { uid = 2 };
        TreeNode.Other? watched = null;
        var spy = new ChangeSpy();
        // The direct parent of node is a plain TreeNode, so the search for an Other has to climb
        // past it to reach first.
        first.addChild().child.v = node;
        Assert.Same(first, DataUtils.addParentCallBack(node, spy, ref watched));

        first.children.vs[0].child.v = null;
        Assert.Null(DataUtils.addParentCallBack(node, spy, ref watched));
        // With no ancestor found the call returns null but leaves the remembered one in place, so
        // that a later call can still take the observer off it.
        Assert.Same(first, watched);

        second.child.v = node;
        DataUtils.addParentCallBack(node, spy, ref watched);
        DataUtils.removeParentCallBack(node, spy, ref watched);
        Assert.Equal(["joined 1", "left 1", "joined 2", "left 2"], spy.heard);
        Assert.Null(watched);
    }

    [Fact]
    public void theUntypedOperationsIgnoreWhatDoesNotFit()
    {
        var spy = ChangeSpy.on(node);
        // The same calls run on a value slot and on a list slot. Text, null, positions beyond the
        // end and a slot of another type are ignored, and only 5 is taken. Removing position 0
        // then resets the value to 0 or empties the list.
        foreach (var slot in new WrapProperty[] { node.number, node.numbers })
        {
            slot.addValue("text");
            slot.addValue(null);
            slot.insertValue(7, 1);
            slot.copyWrapProperty(node.text);
            slot.addValue(5);
            slot.removeValue(4);
            slot.removeAt(1);
            Assert.Equal((5, null, null), (slot.getValue(), slot.getValue(1), slot.getValue(-1)));
            slot.removeAt(0);
        }
        Assert.Equal(["Set@0:0>5", "Set@0:5>0", "Add@0:5", "Remove@0:5"], spy.heard);
    }

    [Fact]
    public void slotsDescribeThemselvesForTheLog()
    {
        var other = new TreeNode.Other { uid = 7, place = { v = new(1.5f, -2) } };
        other.numbers.add([4, 5, 6]);
        // The text gives the owner's class and identity, the slot number 3, then the count and the
        // items.
        Assert.Equal("Hopvale.Tests.TreeNode+Other-7: 3; 3 {4;5;6}", other.numbers.ToString());
        Assert.Equal($"{other}: 6, (1.5, -2.0)", other.place.ToString());
        Assert.Equal($"{other}: 2, ", other.child.ToString());
    }
}
