/*
 * Checks how behaviours follow their data and how pooled views are handed out and taken back.
 * BoardUI watches a board and gives each of its badges a BadgeUpdate for logic and a BadgeUI for
 * display. Changing a value makes its observers dirty, and they fetch the data once through
 * takeDirtyData. The later tests work on Poolwick and its bins: their limits, culling, refilling
 * and what a change of scene leaves of them.
 */
namespace Hopvale.Tests;

public sealed class BehaviourTests
{
    public sealed class Badge : Data
    {
        public readonly VO<int> rank;

        public Badge() => rank = new(this, 0, 0);
    }

    public sealed class Board : Data
    {
        public readonly LD<Badge> badges;

        public Board() => badges = new(this, 0);

        public Badge addBadge()
        {
            var badge = new Badge { uid = badges.makeId() };
            badges.add(badge);
            return badge;
        }
    }

    sealed class BadgeUI : UIBehavior<Badge>
    {
        Routine blinking;

        public List<int> drawn { get; } = [];
        public int blinks { get; private set; }

        /// <summary>
        /// The bin starts with this many copies, which is where the counts of 2 in the tests come
        /// from.
        /// </summary>
        public override int getStartAllocate() => 2;

        public void blink() => startRoutine(ref blinking, blinkForEver());

        public override void refresh()
        {
            // Nothing is noted when the data is not dirty, so drawn lists real drawings and not
            // calls.
            if (takeDirtyData() is { } badge) drawn.Add(badge.rank.v);
        }

        IEnumerator<Wait> blinkForEver()
        {
            // Counts after the wait, so blinks tells how often the routine was resumed, not that
            // it was started.
            for (; ; blinks++) yield return Wait.nextFrame;
        }
    }

    sealed class BadgeUpdate : UpdateBehavior<Badge>
    {
        public override void update()
        {
            if (takeDirtyData() is { } badge) badge.rank.v = Math.Max(badge.rank.v, 1);
        }
    }

    sealed class BoardUI : UIBehavior<Board>
    {
        public override void onAddCallBack<M>(M added)
        {
            if (added is Board board)
            {
                // Settings outlive the board, so an observer left on them after the board's end
                // would show in the test.
                watch(Settings.get());
                follow(board.badges);
            }
            if (added is not Badge badge) return;
            // Logic comes before the view: it raises the rank from 0 to 1 first, and so the view's
            // first drawing is 1 and 0 is never drawn.
            drive<BadgeUpdate, Badge>(badge);
            show(badge, BadgeTemplate, transform);
        }
    }

    static readonly Template<BadgeUI> BadgeTemplate = Template.of<BadgeUI>("Badge", (_, _) => { }, pooled: true);
    static readonly Template<BoardUI> BoardTemplate = Template.of<BoardUI>("Board", (_, _) => { });

    [Fact]
    public void aViewDrawsOnceForManyChangesAndSleepsWithItsRoutinesInBetween()
    {
        using var host = new HeadlessHost();
        var badge = new Badge();
        var view = UIUtils.Instantiate(badge, BadgeTemplate)!;
        view.blink();
        (badge.rank.v, badge.rank.v) = (1, 2);
        host.frames(5);

        // The first drawing shows 0. The changes to 1 and 2 fall before the next frame and give a
        // single drawing of 2.
        Assert.Equal([0, 2], view.drawn);
        Assert.False(view.enabled);
        // Five frames bring one blink, because the routine rests once the view has nothing to draw
        // and is disabled.
        Assert.Equal(1, view.blinks);
        Assert.Same(view, UIUtils.Instantiate(badge, BadgeTemplate));
    }

    [Fact]
    public void childrenGetViewsAndLogicAndLeaveNoObserverBehind()
    {
        using var host = new HeadlessHost();
        var bin = Poolwick.create(BadgeTemplate).recycleBinCollection[0];
        var board = new Board();
        var first = board.addBadge();
        UIUtils.Instantiate(board, BoardTemplate);
        var firstView = first.findCallBack<BadgeUI>()!;
        Assert.Equal([1], firstView.drawn);

        board.badges.remove(first);
        var second = board.addBadge();
        Assert.Empty(first.callBacks);
        // The view freed by the first badge is handed to the second instead of a new one.
        Assert.Same(firstView, second.findCallBack<BadgeUI>());

        Assert.Equal(1, board.removeCallBackAndDestroy(typeof(UIBehavior<>)));
        host.frame();
        Assert.Empty(second.callBacks.Concat(Settings.get().callBacks));
        Assert.Empty(Scenes.findAll<BadgeUpdate>());
        // Both copies are back in the bin and none is out; pooled views are kept for reuse, not
        // destroyed.
        Assert.Equal((2, 0), (bin.pooledCount, bin._spawnedInstanceCount));
        Assert.True(firstView.isAlive);
    }

    [Fact]
    public void aBinPastItsLimitCopiesAndLaterCullsItsExcessByHalves()
    {
        using var host = new HeadlessHost();
        var bin = new PoolwickRecycleBin(BadgeTemplate)
        {
            imposeHardLimit = true,
            cullExcessPrefabs = true,
            cullInterval = 5
        };
        SceneObject.create("Pool").add(new Poolwick { recycleBinCollection = [bin] });
        // The list makes all ten spawns happen before the first return; otherwise a returned copy
        // could be handed out again.
        Enumerable.Range(0, 10).Select(_ => Poolwick.normalSpawn(BadgeTemplate, null)).ToList()
            .ForEach(Poolwick.normalDespawn);
        // All ten returns are counted but just five of the spawns, the rest being copies past the
        // limit: 5 - 10 = -5.
        Assert.Equal((10, -5), (bin.pooledCount, bin._spawnedInstanceCount));

        host.run(11);
        Assert.Equal(7, bin.pooledCount);
        host.run(20);
        Assert.Equal(5, bin.pooledCount);
    }

    [Fact]
    public void aBinThatCannotRefillHandsOutNothing()
    {
        using var host = new HeadlessHost();
        // With an empty bin and nothing to refill it, spawn gives null and does not throw.
        Assert.Null(new PoolwickRecycleBin(BadgeTemplate) { instancesToAllocateIfEmpty = 0 }.spawn());
        Assert.Null(UpdateUtils.Instantiate((Badge?)null, Template.world<BadgeUpdate>("Logic", (_, _) => { }),
            SceneObject.create("parent").transform));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void aSceneChangeEmptiesTheBinsThatDoNotPersist(bool persists, int left)
    {
        var bin = new PoolwickRecycleBin(BadgeTemplate) { persistBetweenScenes = persists };
        using var host = new HeadlessHost([
            new("first", () => SceneObject.create("Pool").add(new Poolwick { recycleBinCollection = [bin] })),
            new("second", () => Poolwick.create()),
        ]);
        Scenes.load(1);
        // The new scene takes over in the next frame, so the counts are valid after it.
        host.frame();
        Assert.Equal(left, Scenes.findAll<BadgeUI>().Count());
        // The second scene asks for a Poolwick as well, yet there must be one in either case,
        // whether or not the first bin persists.
        Assert.Single(Scenes.findAll<Poolwick>());
    }
}
