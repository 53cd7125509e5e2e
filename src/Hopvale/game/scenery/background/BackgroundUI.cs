/*
 * Moves one set of backdrop pieces along with the player instead of laying scenery along the whole
 * track. `onAddCallBack` follows the chain from the data to the game, its player and that player's
 * position, and shows a view for each slide or item that joins a list. The work is done in
 * `frameStep`, which returns early when nothing is dirty or no game is set. It streams roadside
 * items, places the sky by the distance ahead, keeps two slides around that point, and places the
 * ground by the player's own distance.
 */
namespace Hopvale;

/// <summary>
/// Keeps the sky, the ground, two long slides of scenery and a stream of roadside items around the player.
/// </summary>
public sealed class BackgroundUI : GameViewUI<BackgroundUI.UIData>
{
    public sealed class UIData : GameViewData
    {
        public enum Property { game, slides, slideMeshs, flowers }

        public readonly LD<BackgroundSlideUI.UIData> slides;

        /// <summary>Emptied by every step.</summary>
        public readonly LD<BackgroundSlideMeshUI.UIData> slideMeshs;

        /// <summary>The roadside items, in the order in which they were made.</summary>
        public readonly LD<FlowerUI.UIData> flowers;

        public UIData()
        {
            slides = new(this, (byte)Property.slides);
            slideMeshs = new(this, (byte)Property.slideMeshs);
            flowers = new(this, (byte)Property.flowers);
        }
    }

    /// <summary>A slide's size in track units.</summary>
    public const float SlideWidth = 1.2f, SlideHeight = 14.4f;

    /// <summary>A slide this close to its target stays where it is.</summary>
    public const float Epsilon = 0.1f;

    /// <summary>The stretch of track that a slide covers, and half of it.</summary>
    const float SlideLength = 9.818183f, HalfSlideLength = 4.9090915f;

    /// <summary>Roadside items are this many times as far apart behind the home screen.</summary>
    const float BackdropSpacing = 5;

    // World units.
    public const float GroundHeight = -0.5f, SkyQuadHeight = 22.49f, SkyPictureHeight = 24.8f;
    /// <summary>
    /// The ground is 300 long once laid flat, so a centre 120 ahead makes it run from 30 behind the
    /// player to 270 in front.
    /// </summary>
    const float GroundLead = 120;
    public static readonly Vector3 SkyQuadScale = new(160, 45, 1), SkyPictureScale = new(12.5f, 12.5f, 1);
    static readonly Vector3 GroundScale = new(150, 300, 1);

    /// <summary>
    /// Repeats act as weights for an even draw: one in six is `Car`, two are `Bush` and three are
    /// `DenDuong`.
    /// </summary>
    static readonly FlowerUI.UIData.Type[] KindsByDraw =
    [
        FlowerUI.UIData.Type.Car, FlowerUI.UIData.Type.DenDuong, FlowerUI.UIData.Type.Bush,
        FlowerUI.UIData.Type.Bush, FlowerUI.UIData.Type.DenDuong, FlowerUI.UIData.Type.DenDuong,
    ];

    readonly List<BackgroundSlideUI.UIData> oldBackgroundSlides = [];
    /// <summary>
    /// Set when a game is added; the next frame step that gets past its guard clears the old items
    /// before it streams new ones.
    /// </summary>
    bool needResetFlower;

    public Transform? skyQuad, sky, ground;
    public Template<BackgroundSlideUI>? backgroundSlidePrefab;
    public Template<BackgroundSlideMeshUI>[] backgroundSlideMeshPrefabs = [];
    public Template<FlowerUI>? flowerPrefab;

    public override int getStartAllocate() => 1;

    // The frame step takes the dirty flag.
    public override void refresh() { }

    public override void frameStep()
    {
        if (takeDirtyData() is not { game.v.data: not null } scenery) return;
        UIUtils.SetGlobalScale(transform);
        var distance = player?.distance ?? 0;
        var ahead = distance + Track.AheadSeconds;

        if (needResetFlower) scenery.flowers.clear();
        needResetFlower = false;
        streamFlowers(scenery, distance, ahead);

        put(skyQuad, SkyQuadScale, SkyQuadHeight, ahead * Track.DistanceScale);
        put(sky, SkyPictureScale, SkyPictureHeight, (ahead + 0.1f) * Track.DistanceScale);
        scenery.slideMeshs.clear();
        // With `ahead` at 12 the boundary is about 9.82, and the slides centre on 4.91 and 14.73,
        // covering 0 to 19.64. Once `ahead` passes 19.64 the targets become 14.73 and 24.55: one
        // slide already fits and the other jumps forward.
        keepSlides(scenery.slides, boundary: MathF.Floor(ahead / SlideLength) * SlideLength);
        put(ground, GroundScale, GroundHeight, distance * Track.DistanceScale + GroundLead);
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData scenery:
                follow(scenery.game);
                followQuietly(scenery.slides, scenery.slideMeshs, scenery.flowers);
                break;
            case Game run:
                follow(run.player);
                needResetFlower = true;
                break;
            case Player followed: follow(followed.position); break;
            case BackgroundSlideUI.UIData slide: show(slide, backgroundSlidePrefab, transform); break;
            // Without prefabs the guard skips the case, so no index is drawn from an empty array.
            case BackgroundSlideMeshUI.UIData slide when backgroundSlideMeshPrefabs.Length > 0:
                show(slide, backgroundSlideMeshPrefabs[Rng.range(0, backgroundSlideMeshPrefabs.Length)], transform);
                break;
            case FlowerUI.UIData item: show(item, flowerPrefab, transform); break;
        }
    }

    /// <summary>
    /// Among slots, a position's `time` alone counts, so the lists that the frame step writes do
    /// not make it depend on its own output.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) => slot.p is Position at && slot == at.time;

    static void put(Transform? piece, Vector3 scale, float height, float depth)
    {
        piece?.localScale = scale;
        piece?.position = new(0, height, depth);
    }

    /// <summary>Drops what has fallen behind, and adds at most one item.</summary>
    static void streamFlowers(UIData scenery, float distance, float ahead)
    {
        var flowers = scenery.flowers;
        while (flowers.vs is [var first, ..] && first.position.v < distance - Track.BehindSeconds) flowers.removeAt(0);

        // The first item of a run may start behind the player, to fill the view there; later, a
        // side with no items starts at the player.
        var start = flowers.vs.Count == 0 && distance <= 0 ? -Track.BehindSeconds : distance;
        var lastLeft = flowers.vs.FindLast(static item => item.x.v < 0)?.position.v ?? start;
        var lastRight = flowers.vs.FindLast(static item => item.x.v > 0)?.position.v ?? start;
        // When one side trails the other by more than `ForceChooseSide`, the trailing side gets
        // the item; otherwise chance decides.
        var isRight =
            Math.Abs(lastLeft - lastRight) > FlowerUI.ForceChooseSide ? lastLeft > lastRight : Rng.range(0, 2) == 1;
        var last = isRight ? lastRight : lastLeft;
        // The chosen side already reaches to within 1 of the far end, so this frame adds nothing,
        // even if the other side has room.
        if (last > ahead - 1) return;

        var spacing = scenery.isBackdrop ? BackdropSpacing : 1;
        flowers.add(new FlowerUI.UIData
        {
            uid = flowers.makeId(),
            position = { v = Rng.range(last + FlowerUI.MinDistance * spacing, last + FlowerUI.MaxDistance * spacing) },
            x = { v = (isRight ? 1 : -1) * Rng.range(FlowerUI.MinX, FlowerUI.MaxX) },
            type = { v = KindsByDraw[Rng.range(0, KindsByDraw.Length)] },
        });
    }

    /// <summary>One slide on each side of the boundary. The one that is left behind moves to the front.</summary>
    void keepSlides(LD<BackgroundSlideUI.UIData> slides, float boundary)
    {
        oldBackgroundSlides.Clear();
        oldBackgroundSlides.AddRange(slides.vs);
        var (near, far) = (boundary - HalfSlideLength, boundary + HalfSlideLength);
        cover(slides, near, otherTarget: far);
        cover(slides, far, otherTarget: near);
        foreach (var surplus in oldBackgroundSlides) slides.remove(surplus);
    }

    /// <summary>
    /// Finds a slide for one target: one already there is kept, else one that fits neither target
    /// is moved, else a new one is made. Whatever is used leaves `oldBackgroundSlides`, so the
    /// second call cannot take it again and the leftovers are surplus.
    /// </summary>
    void cover(LD<BackgroundSlideUI.UIData> slides, float target, float otherTarget)
    {
        BackgroundSlideUI.UIData? stale = null;
        foreach (var slide in oldBackgroundSlides)
        {
            // Removing during the loop is allowed here because the method returns before the
            // enumerator moves on.
            if (Math.Abs(slide.position.v - target) < Epsilon && oldBackgroundSlides.Remove(slide)) return;
            // A slide that sits on the other target is spared, since the other call will want it.
            if (Math.Abs(slide.position.v - otherTarget) >= Epsilon) stale = slide;
        }
        if (stale == null)
        {
            slides.add(new BackgroundSlideUI.UIData { uid = slides.makeId(), position = { v = target } });
            return;
        }
        oldBackgroundSlides.Remove(stale);
        stale.position.v = target;
        stale.findCallBack<BackgroundSlideUI>()?.refresh();
    }
}
