/*
 * Pins the byte form of a change and how slots replay it. Test bytes are written as hex text,
 * which changeOf puts into the change's syncs; getSyncs decodes them into typed records and caches
 * the result in syncsObject. processRedo and processUndo then apply those records to the slots of
 * a node.
 */
using static Hopvale.Tests.Bytes;

namespace Hopvale.Tests;

public class WrapChangeTests
{
    /// <summary>
    /// Little-endian ints: kind 0, index 0, one old value 3, one new value 5.
    /// </summary>
    const string SetThreeToFive = "00000000 00000000 01000000 03000000 01000000 05000000";
    /// <summary>
    /// Kind 1, index 3, then two values, 5 and 7.
    /// </summary>
    const string AddFiveAndSeven = "01000000 03000000 02000000 05000000 07000000";

    [Fact]
    public void aChangeHasItsFixedLayout()
    {
        var change = new WrapChange { uid = 2, pi = { v = [new(5, 1)] }, vn = { v = 3 } };
        change.setSyncsObject<int>(
            [new SyncSet<int> { olds = [3], news = [5] }, new SyncAdd<int> { index = 3, values = [5, 7] }]);
        // The closing 30000000 is 48, the length of what follows: 4 bytes of count, 24 for the Set
        // and 20 for the Add.
        const string Head = "0A 577261704368616E6765 02000000 01000000 05000000 01 03 30000000";
        Assert.Equal(hex(Head + "02000000" + SetThreeToFive + AddFiveAndSeven), Data.MakeBinary(change));
    }

    /// <summary>
    /// In the second row kind 7 is unknown and takes up just its own four bytes, so the Add behind
    /// it is still read. Negative counts read as empty, and bytes after the last counted record are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("02000000" + SetThreeToFive + AddFiveAndSeven, "Set@0:3>5 Add@3:5,7")]
    [InlineData("03000000" + SetThreeToFive + "07000000" + AddFiveAndSeven, "Set@0:3>5 Add@3:5,7")]
    [InlineData("01000000" + SetThreeToFive + "FFFF", "Set@0:3>5")]
    [InlineData("01000000 02000000 FEFFFFFF FFFFFFFF", "Remove@-2:")]
    [InlineData("FFFFFFFF", "")]
    public void recordsAreDecodedFromTheBytes(string digits, string records) =>
        Assert.Equal(records, string.Join(' ', changeOf(digits).getSyncs<int>().Select(ChangeSpy.describe)));

    [Fact]
    public void damagedBytesFailBeforeAnythingIsWrittenOrCached()
    {
        // Two records are announced but the bytes end after one.
        var (node, cut) = (new TreeNode(), changeOf("02000000" + SetThreeToFive));
        Assert.Throws<EndOfStreamException>(() => node.number.processRedo(cut));
        Assert.Equal((0, null), (node.number.v, cut.syncsObject));

        // An Add that claims int.MaxValue values.
        var endless = changeOf("01000000 01000000 00000000 FFFFFF7F");
        Assert.Throws<InvalidDataException>(() => node.children.processRedo(endless));
        Assert.Throws<InvalidDataException>(() => node.link.processRedo(endless));
    }

    [Fact]
    public void theCacheKeepsWhatBytesCannotButOnlyForItsOwnElementType()
    {
        var change = new WrapChange();
        List<Sync<Vector3>> given = [new SyncAdd<Vector3> { values = [Vector3.One] }];
        change.setSyncsObject(given);
        Assert.Same(given, change.getSyncs<Vector3>());
        // Asking for another type replaces the cache with what the bytes give, so the next Vector3
        // request decodes again and One comes back as Zero.
        change.getSyncs<Quaternion>();
        Assert.Equal([Vector3.Zero], Assert.IsType<SyncAdd<Vector3>>(change.getSyncs<Vector3>().Single()).values);
    }

    [Fact]
    public void eachSlotKindAppliesTheRecordsThatFitIt()
    {
        var change = changeOf("02000000" + SetThreeToFive + AddFiveAndSeven);
        var node = new TreeNode();
        node.numbers.add([3, 0, 0]);
        var spy = ChangeSpy.on(node);
        node.number.processRedo(change);
        node.number.processUndo(change);
        node.numbers.processRedo(change);
        node.numbers.processUndo(change);
        // The single value ignores the Add and reports its own old value, 0, not the recorded 3.
        // The list undoes in reverse order, so the added values go before the Set is taken back.
        Assert.Equal(["Set@0:0>5", "Set@0:5>3", "Set@0:3>5 Add@3:5,7", "Remove@3:5,7 Set@0:5>3"], spy.heard);
    }

    static WrapChange changeOf(string digits) => new() { syncs = { v = hex(digits) } };
}
