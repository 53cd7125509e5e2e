/*
 * Gives scenery tests a headless host and a bare run, with helpers to script random draws, create
 * or find views and move the player.
 */
namespace Hopvale.Tests;

/// <summary>A run that no logic drives, for one view of the scenery to be set over.</summary>
public abstract class SceneryTest : IDisposable
{
    protected const float Near = 1e-3f;

    protected readonly HeadlessHost app = new();
    protected readonly Game run = new();

    protected SceneryTest() => Poolwick.create();

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Replaces the source that Rng shares, so call it before the code whose draws it scripts.
    /// </summary>
    protected static void draws(params float[] shares) => Rng.source = new ScriptedRandom(shares);

    protected static V show<D, V>(D data, Template<V>? template) where D : Data where V : UIBehavior<D> =>
        Assert.IsType<V>(UIUtils.Instantiate(data, template));

    protected static V viewOf<V>(Data? data) where V : class => Assert.IsType<V>(data?.findCallBack<V>());

    /// <summary>
    /// A missing position becomes NaN, whose distance is never below Near, so null fails the
    /// assertion.
    /// </summary>
    protected static void assertNear(Vector3 expected, Vector3? actual) =>
        Assert.True(Vector3.Distance(expected, actual ?? Vector3.NaN) < Near, $"Expected {expected}, not {actual}.");

    protected void movePlayerTo(float distance) => run.player.v?.position.v?.moveTo(distance);
}
