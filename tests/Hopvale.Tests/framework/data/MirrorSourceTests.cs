/*
 * Checks the source text that MirrorSource generates from the slots of a data class. The tests
 * split or search the text and look for key lines, so layout and indentation do not matter.
 */
namespace Hopvale.Tests;

public class MirrorSourceTests
{
    /// <summary>
    /// Holds one slot of each kind that is treated differently: a plain value, a list of plain
    /// values and a child.
    /// </summary>
    sealed class Level : Data
    {
        public readonly VO<Settings.CameraType> camera;
        public readonly LO<ulong> keys;
        public readonly VD<Locale> title;

        public Level() => (camera, keys, title) = (new(this, 0, default), new(this, 1), new(this, 2));
    }

    [Fact]
    public void plainSlotsAreMirroredAndChildrenGetOnlyAnEmptyCase()
    {
        var lines = new MirrorSource(typeof(Level)).ToString().Split('\n', StringSplitOptions.TrimEntries);
        // The child slot title gets no region of its own, unlike camera and keys.
        Assert.Equal(["SyncVar", "camera", "keys", "NetData", "implemt callback"],
            lines.Where(line => line.StartsWith("#region ")).Select(line => line["#region ".Length..]));
        Assert.Equal(["case Level.Property.title: break;"], lines.Where(line => line.Contains("title")));
        // The listed lines must all occur in the output, which may hold others. The ulong list
        // needs converters in both directions, one for each way of copying.
        Assert.Subset(lines.ToHashSet(), new HashSet<string>
        {
            "public void onChangeCamera(Settings.CameraType newCamera)",
            "public SyncListUInt64 keys = new SyncListUInt64();",
            "this.keys.Callback += OnKeysChanged;",
            "IdentityUtils.refresh(netData.clientData.keys, this.keys, MyUInt64.uLongConvert);",
            "IdentityUtils.InitSync(this.keys, level.keys, MyUInt64.myUInt64Convert);",
        });
    }

    [Fact]
    public void aClassWithoutListsSubscribesToNone() =>
        Assert.DoesNotContain("addSyncListCallBack", new MirrorSource(typeof(Locale)).ToString());
}
