/*
 * Checks that a singleton component is found in the scene or made on demand, and that actions
 * queued for the main thread run in order during app.frame.
 */
using Nivora.Utils;

namespace Hopvale.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void componentIsFoundInTheSceneAndMadeAnewOnceDestroyed()
    {
        using (var app = new HeadlessHost())
        {
            var authored = SceneObject.create("Authored").add<AnalyticService>();
            Assert.Same(authored, AnalyticService.Instance);
            authored.sceneObject.destroy();
            app.frame();
            // Instance makes the missing component and has to be read first; instance just reports
            // what exists, as the null below shows.
            Assert.Same(AnalyticService.Instance, AnalyticService.instance);
            Assert.Equal("[@AnalyticService]", Assert.Single(Scenes.roots).sceneObject.name);
        }
        Assert.Null(AnalyticService.instance);
    }

    [Fact]
    public void mainThreadQueueDrainsInOrderAndKeepsWhatStoodBehindAFailure()
    {
        using var app = new HeadlessHost();
        var (queue, ran) = (DoOnMainThread.Instance, new List<int>());
        queue.QueueOnMainThread(() => throw new IOException());
        // This action queues another during the drain, which lands behind the third one, so 1
        // comes before 2.
        queue.QueueOnMainThread(() => queue.QueueOnMainThread(() => ran.Add(2)));
        queue.QueueOnMainThread(() => ran.Add(1));
        Assert.Throws<InvalidOperationException>(app.frame);
        Assert.Empty(ran);
        // The failed action is used up, and the next frame goes on with those behind it.
        app.frame();
        Assert.Equal([1, 2], ran);
    }
}
