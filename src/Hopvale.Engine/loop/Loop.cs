namespace Hopvale.Engine;

/// <summary>What a host calls: start once, one frame after another, and shut down.</summary>
public static class Loop
{
    /// <summary>Begins a new app, forgetting any earlier one, and builds scene 0.</summary>
    public static void start(IHost host, string dataFolder, IReadOnlyList<Scene> scenes)
    {
        ProcessWide.reset();
        App.start(host, dataFolder);
        Log.open();
        Preferences.load();
        host.prepare();
        Scenes.start(scenes);
        App.throwFailure();
    }

    /// <summary>One frame, which came <paramref name="realSeconds"/> after the last.</summary>
    public static void frame(double realSeconds)
    {
        Steps.compact();
        Scenes.loadRequested();
        Clock.beginFrame(realSeconds);
        Mixer.advance(Clock.realFrameTime);

        Steps.run(StepHook.onStarted, static _ => { });
        Input.dispatch();
        Steps.run(StepHook.frameStep, static component => component.frameStep());
        Routines.step();

        // After the frame step, so that what is drawn shows this frame's clock and pointer.
        while (Clock.beginFixedStep()) Steps.run(StepHook.fixedStep, static component => component.fixedStep());

        Steps.run(StepHook.lateFrameStep, static component => component.lateFrameStep());
        Steps.run(StepHook.layoutStep, static component => component.layoutStep());
        Scenes.destroyDoomed();
        Steps.run(StepHook.beforeCameraCull, static component => component.beforeCameraCull());
        App.host.draw();
        Routines.stepEndOfFrame();
        App.throwFailure();
    }

    public static void shutDown()
    {
        Scenes.broadcast(static component => component.onAppQuitting());
        Workers.finish();
        App.isPlaying = false;
        Preferences.save();
        Log.close();
    }
}
