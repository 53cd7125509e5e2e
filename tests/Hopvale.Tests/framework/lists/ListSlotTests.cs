/*
 * Checks list slots: batches of changes, the records sent to observers, and the links between
 * children and their list. The random tests apply each request both to the slot and to a plain
 * list, then demand equal content. Helpers at the end make the requests and replay the records.
 * The other tests fix single rules, such as matching children by identity and how absent ones are
 * treated.
 */
namespace Hopvale.Tests;

public class ListSlotTests
{
    readonly TreeNode owner = new();

    [Fact]
    public void randomBatchesAgreeWithAPlainListAndTheirRecordsReplay()
    {
        // A fixed seed keeps the whole run repeatable.
        var random = new Random(3);
        var spy = ChangeSpy.on(owner);
        List<int> plain = [], replayed = [];
        for (var round = 0; round < 3000; round++)
        {
            List<Change<int>> batch = [];
            for (var left = random.Next(5); left > 0; left--)
                batch.Add(editAtRandom(random, plain, () => random.Next(4)));
            spy.deliveries.Clear();
            owner.numbers.processChange(batch);

            Assert.Equal(plain, owner.numbers.vs);
            // A batch is told in one delivery at most, and in none if no request had an effect.
            Assert.InRange(spy.deliveries.Count, 0, 1);
            foreach (var sync in spy.deliveries.Cast<List<Sync<int>>>().SelectMany(syncs => syncs))
                replay(sync, replayed);
            // Replaying over all rounds shows that the records alone are enough for an observer to
            // keep an exact copy.
            Assert.Equal(plain, replayed);
        }
    }

    [Fact]
    public void afterRandomBatchesExactlyTheChildrenInTheListAreLinked()
    {
        var random = new Random(4);
        // Thirty children for a list that can grow past twenty mean that the same child is often
        // in it twice.
        var pool = Enumerable.Range(1, 30).Select(uid => new TreeNode { uid = (uint)uid }).ToList();
        List<TreeNode> plain = [];
        for (var round = 0; round < 2000; round++)
        {
            owner.children.processChange([.. Enumerable.Range(0, random.Next(12))
                .Select(_ => editAtRandom(random, plain, () => pool[random.Next(pool.Count)]))]);
            Assert.Equal(plain, owner.children.vs);
            // A child stays linked as long as one occurrence is left, and loses its parent only
            // with the last.
            Assert.All(pool, child => Assert.Same(plain.Contains(child) ? owner.children : null, child.p));
        }
    }

    [Theory]
    [InlineData(new[] { 9, 2, 8, 4 }, "Add@3:4 Set@0:1>9 Set@2:3>8")]
    [InlineData(new[] { 9, 8 }, "Remove@2:3 Set@0:1,2>9,8")]
    [InlineData(new[] { 1, 2, 3 }, "")]
    public void copyingSendsTheTailThenEachRunThatDiffers(int[] wanted, string records)
    {
        owner.numbers.add([1, 2, 3]);
        var spy = ChangeSpy.on(owner);
        WrapProperty.refresh(owner.numbers, wanted);
        Assert.Equal(wanted, owner.numbers.vs);
        Assert.Equal(records == "" ? [] : [records], spy.heard);
    }

    [Fact]
    public void runsNeverJoinAcrossRequestsAndOnlyAnEmptyAddIsTold()
    {
        owner.numbers.add([1, 2]);
        var spy = ChangeSpy.on(owner);
        // The two positions are adjacent, but each request keeps its own record within the single
        // delivery.
        owner.numbers.processChange(
            [new ChangeSet<int> { values = [8] }, new ChangeSet<int> { index = 1, values = [9] }]);
        // Neither request does anything. The second would remove more than the list holds, and
        // index plus number exceeds an int, so the range check must not be fooled by overflow.
        owner.numbers.processChange([new ChangeSet<int>(), new ChangeRemove<int> { index = 1, number = int.MaxValue }]);
        owner.numbers.processChange([new ChangeAdd<int>()]);
        Assert.Equal(["Set@0:1>8 Set@1:2>9", "Add@0:"], spy.heard);
    }

    [Theory]
    [InlineData(1u, 0)]
    [InlineData(5u, 1)]
    [InlineData(6u, 2)]
    [InlineData(1u << 31, 3)]
    public void anOrderedAddKeepsIdentitiesSorted(uint uid, int position)
    {
        owner.children.add([new() { uid = 2 }, new() { uid = 5 }, new() { uid = 9 }]);
        var added = new TreeNode { uid = uid };
        owner.children.add(added, needOrder: true);
        Assert.Equal(position, owner.children.vs.IndexOf(added));
    }

    [Fact]
    public void childrenAreSetAndRemovedByIdentity()
    {
        var held = owner.addChild();
        var twin = new TreeNode { uid = held.uid };
        // A child with the same identity is already there, so the slot keeps it and the twin gets
        // no parent.
        owner.children.set(0, twin);
        Assert.Equal((held, null), (owner.children.find(held.uid), twin.p));
        // The twin was never in the list, but its identity matches, so the held child is taken
        // out. The second call finds none.
        Assert.True(owner.children.remove(twin));
        Assert.False(owner.children.remove(twin));
        Assert.Null(held.p);
    }

    [Fact]
    public void absentChildrenArePassedOver()
    {
        // Callers are not meant to add null, but a damaged image does.
        TreeNode absent = null!, present = new() { uid = 1 };
        owner.children.add([absent, present, absent]);
        Assert.Same(present, owner.children.find(1));
        Assert.False(owner.children.remove(null));

        owner.children.set(0, new() { uid = 2 });
        // Here null entries keep their places, so the positions match the source, and the child
        // that was overwritten is unlinked.
        owner.children.copyList([absent, absent, new() { uid = 3 }, absent]);
        Assert.Equal([null, null, 3u, null], owner.children.vs.Select(child => child?.uid));
        Assert.Null(present.p);
    }

    [Fact]
    public void replacingTheWholeListMovesOwnershipSilently()
    {
        var (old, next) = (owner.addChild(), new TreeNode());
        var spy = ChangeSpy.on(owner);
        // Assigning vs changes the parents of old and new children but sends no record, so
        // observers do not learn of it.
        owner.children.vs = [next];
        Assert.Equal((null, owner.children), (old.p, next.p));
        Assert.Empty(spy.heard);
    }

    [Fact]
    public void shufflingReachesEveryOrder()
    {
        using var host = new HeadlessHost();
        HashSet<string> orders = [];
        // If the six orders are equally likely, the chance that one is missing after 100 rounds is
        // about 6 * (5/6)^100, below one in ten million.
        for (var round = 0; round < 100; round++)
        {
            List<int> items = [1, 2, 3];
            items.Shuffle();
            orders.Add(string.Concat(items));
        }
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Order());
    }

    /// <summary>Makes a request, which often does not fit, and applies it to a plain list when it does.</summary>
    static Change<T> editAtRandom<T>(Random random, List<T> plain, Func<T> pick)
    {
        // The index runs from -1 to one past the end position and the number from -1 to 4, so that
        // requests just outside the valid range occur often.
        var (index, number) = (random.Next(-1, plain.Count + 2), random.Next(-1, 5));
        List<T> values = [.. Enumerable.Range(0, random.Next(4)).Select(_ => pick())];
        // Above 20 items the lower bound 1 rules out adding, which keeps the list short.
        switch (random.Next(plain.Count > 20 ? 1 : 0, 3))
        {
            case 0:
                // Adding at the very end is valid, so the index may equal the count.
                if (index >= 0 && index <= plain.Count) plain.InsertRange(index, values);
                return new ChangeAdd<T> { index = index, values = values };
            case 1:
                // A removal of zero or fewer items counts as one that does not fit.
                if (index >= 0 && number > 0 && index + number <= plain.Count) plain.RemoveRange(index, number);
                return new ChangeRemove<T> { index = index, number = number };
            default:
                if (index >= 0 && index + values.Count <= plain.Count) overwrite(plain, index, values);
                return new ChangeSet<T> { index = index, values = values };
        }
    }

    /// <summary>
    /// Applies one record to the list, which must be in the state that the earlier records left,
    /// since positions refer to that. Before removing or overwriting, it checks that the old values
    /// in the record are those really there.
    /// </summary>
    static void replay(Sync<int> sync, List<int> list)
    {
        switch (sync)
        {
            case SyncAdd<int> add:
                list.InsertRange(add.index, add.values);
                break;
            case SyncRemove<int> remove:
                Assert.Equal(list.GetRange(remove.index, remove.values.Count), remove.values);
                list.RemoveRange(remove.index, remove.values.Count);
                break;
            case SyncSet<int> set:
                Assert.Equal(list.GetRange(set.index, set.olds.Count), set.olds);
                overwrite(list, set.index, set.news);
                break;
        }
    }

    static void overwrite<T>(List<T> list, int index, List<T> values)
    {
        for (var k = 0; k < values.Count; k++) list[index + k] = values[k];
    }
}
