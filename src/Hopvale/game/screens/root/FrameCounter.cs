/*
 * Counts frames and adds up their real time; once half a second has gathered, it writes the
 * average rate and starts over.
 */
namespace Hopvale;

/// <summary>Shows the frames a second, for debugging.</summary>
public sealed class FrameCounter(Label label) : Component
{
    const double WindowSeconds = 0.5;

    int frames;
    double seconds;

    public override void frameStep()
    {
        frames++;
        seconds += Clock.realFrameTime;
        if (seconds < WindowSeconds) return;
        label.text = $"{frames / seconds:0} FPS";
        (frames, seconds) = (0, 0);
    }
}
