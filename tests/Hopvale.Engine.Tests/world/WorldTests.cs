/*
 * Runs cameras, mesh views and particles on a headless host and checks what WorldDrawList collects
 * from them. Most tests place cubes of side 2 with cubeAt along the view of a camera at the
 * origin, then read the instances back through drawn in drawing order. The particle tests advance
 * the host's clock by fixed spans, so that counts and places can be worked out by hand. xUnit
 * creates the class anew for each test, which gives each its own host, camera and list.
 */
namespace Hopvale.Engine.Tests;

public sealed class WorldTests : IDisposable
{
    static readonly Mesh Cube = new MeshBuilder().box(Vector3.Zero, new(2), Color.White).build();

    readonly HeadlessHost host = new();
    readonly Camera camera = SceneObject.create("Camera").add(new Camera { fieldOfView = 90, farClip = 100 });
    readonly WorldDrawList list = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void onlyWhatIsOnAndInViewIsDrawn()
    {
        // These five stand in plain view, and each is left out for a reason of its own.
        cubeAt(new(0, 0, 5)).enabled = false;
        cubeAt(new(0, 0, 6)).sceneObject.setActive(false);
        cubeAt(new(0, 0, 7)).sceneObject.destroy();
        cubeAt(new(0, 0, 8)).minQuality = 2;
        cubeAt(new(0, 0, 9)).mesh = Mesh.Empty;
        // At 90 degrees the view reaches as high as it is deep. The cube at height 11.5 begins at
        // 10.5, below the limit of 11 at its far side; the one at 13 begins at 12. The one at x =
        // 9 is out because the canvas is narrower than it is high. Depth 100.5 straddles the far
        // clip, and 102 begins behind it.
        Vector3[] inView = [new(0, 11.5f, 10), new(0, 0, 100.5f)];
        Vector3[] outside = [new(0, 0, -5), new(0, 13, 10), new(9, 0, 10), new(0, 0, 102)];
        foreach (var place in inView.Concat(outside)) cubeAt(place);
        host.frame();

        Assert.Equal(inView, drawn());
    }

    [Fact]
    public void copiesShareOneCallWhateverTheirTintUnlessMirrored()
    {
        for (var i = 0; i < 10; i++)
        {
            // Each cube gets its own copy of the material, so sharing a call has to rest on equal
            // content, not on the same object.
            var cube = cubeAt(new(0, 0, 10 + i), Material.Lit with { });
            cube.tint = new(i / 10f, 0, 0);
            // True for i = 1, 4 and 7, hence the three mirrored ones.
            if (i % 3 == 1) cube.transform.localScale = new(-1, 1, 1);
        }

        list.collect(camera);
        Assert.Equal([(false, 7), (true, 3)],
            list.batches.ToArray().Select(batch => (batch.look.isMirrored, batch.instanceCount)));
    }

    [Fact]
    public void opaqueComesNearToFarThenBackdropsByOrderThenGlassFarToNear()
    {
        cubeAt(new(0, 0, 5), Material.Transparent);
        cubeAt(new(0, 0, 500), Material.Backdrop with { order = 1 });
        cubeAt(new(0, 0, 30));
        cubeAt(new(0, 0, 7), Material.Transparent with { isLit = true });
        cubeAt(new(0, 0, 50), Material.Backdrop);
        cubeAt(new(0, 0, 9), Material.Transparent);
        cubeAt(new(0, 0, 20));

        // The backdrop at 500 is expected although the camera's far clip is 100.
        Assert.Equal([20, 30, 50, 500, 9, 7, 5], drawn().Select(place => place.Z));
    }

    [Fact]
    public void theLastCameraSwitchedOnProjectsOntoTheCanvas()
    {
        var other = SceneObject.create("Other").add(new Camera { fieldOfView = 90 });
        other.transform.localRotation = Rotation.euler(0, 90, 0);
        Assert.Same(other, Camera.current);
        Assert.Null(other.worldToCanvas(new(-1, 0, 0)));
        // This camera looks along +x, so the point is 10 deep, 2 up and 1 to the right. Half the
        // canvas height is 427, which gives 427 * 2 / 10 = 85 up and 427 / 10 = 43 across from the
        // centre.
        Assert.Equal(new(240 + 43, 427 + 85), Vector2.Round(other.worldToCanvas(new(10, 2, -1)) ?? default));

        other.enabled = false;
        Assert.Same(camera, Camera.current);
    }

    [Fact]
    public void aBurstFliesDiesAndRestartsWithoutTouchingTheGamesChance()
    {
        var sparks = SceneObject.create("Sparks").add(new Particles
        {
            burstCount = 20,
            delaySeconds = 0.5f,
            speed = (0, 0),
            gravity = new(0, 0, 8),
            lifeSeconds = (1.5f, 1.5f),
            playsOnActivation = true,
        });
        host.run(0.4);
        Assert.Equal(0, sparks.count);

        host.run(1.1);
        Assert.Equal(20, drawn().Length);
        // After 1.5 s the sparks have flown for 1 s beyond their delay: 8 * 1² / 2 = 4.
        Assert.Equal(4, drawn()[0].Z, 0.2);
        Assert.Equal(1, list.batches.Length);

        // Now 2.1 s have passed, just beyond the delay of 0.5 and the life of 1.5.
        host.run(0.6);
        Assert.Equal((0, false), (sparks.count, sparks.isPlaying));
        sparks.restart();
        host.run(0.6);
        Assert.Equal(20, sparks.count);
        // Holds only while Rng.source stands where a new Random(1) begins, so a single number
        // drawn from it by the particles would show.
        Assert.Equal(new Random(1).Next(), Rng.source.Next());
    }

    [Fact]
    public void aStreamKeepsItsRateUntilStoppedAndDrawingItAllocatesNothing()
    {
        var smoke = cubeAt(new(0, 0, 20)).sceneObject.add(new Particles { perSecond = 25, lifeSeconds = (2, 2) });
        smoke.play();
        host.run(3);
        // 25 a second, each living 2 s, makes 50, give or take one for the frame in which they
        // start or die.
        Assert.InRange(smoke.count, 49, 51);

        // The first collection may still grow the list's buffers; only the second is measured.
        list.collect(camera);
        var before = GC.GetAllocatedBytesForCurrentThread();
        list.collect(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        smoke.stop();
        host.run(1);
        // Those born in the last second before the stop are left, about 25.
        Assert.InRange(smoke.count, 24, 26);
    }

    static MeshView cubeAt(Vector3 place, Material? material = null) =>
        MeshView.create("Cube", null, Cube, material, place);

    Vector3[] drawn()
    {
        list.collect(camera);
        return [.. list.instances.ToArray().Select(instance => instance.toWorld.Translation)];
    }
}
