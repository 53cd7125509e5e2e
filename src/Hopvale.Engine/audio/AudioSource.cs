namespace Hopvale.Engine;

/// <summary>Plays a clip. It stops when it is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    /// <summary>How slowly the time leans towards the mixer's place, which moves in steps of a device buffer.</summary>
    const double SmoothingSeconds = 0.2;

    /// <summary>A greater distance from the mixer's place is a gap in the sound, and is taken at once.</summary>
    const double GapSeconds = 0.1;

    ISamples? samples;
    Voice? voice;
    bool isPaused;

    /// <summary>Seconds from the clip's beginning, counted on through every pass of a loop.</summary>
    double clock;

    /// <summary>Another clip stops the source; the same one changes nothing.</summary>
    public AudioClip? clip
    {
        get;
        set
        {
            if (field == value) return;
            close();
            field = value;
            if (Mixer.hasDevice) samples = value?.open();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            voice?.volume = field;
        }
    } = 1;

    public bool loop
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            voice?.loop = value;
            if (clock >= length) time = (float)(clock % length);
        }
    }

    public bool isPlaying { get; private set; }

    /// <summary>
    /// The place in the clip, in seconds, as of this frame's beginning. It runs smoothly, however large the device's
    /// buffers are. Setting it moves to that very sample, whether the source plays or not.
    /// </summary>
    public float time
    {
        get => (float)(loop ? clock % length : Math.Min(clock, length));
        set
        {
            var seconds = float.IsFinite(value) ? Math.Max(value, 0) : 0;
            clock = loop ? seconds % length : Math.Min(seconds, length);
            if (isPlaying) startVoice();
        }
    }

    double length => clip is null ? double.PositiveInfinity : (double)clip.frames / Mixer.SampleRate;

    /// <summary>Plays from <see cref="time"/>, which is 0 after a stop. A source that is playing starts over.</summary>
    public void play()
    {
        if (clip is null) return;
        if (isPlaying) stop();
        isPlaying = true;
        isPaused = false;
        Mixer.add(this);
        startVoice();
    }

    public void pause()
    {
        if (!isPlaying) return;
        halt();
        isPaused = true;
    }

    /// <summary>Goes on after <see cref="pause"/>; does nothing otherwise.</summary>
    public void resume()
    {
        if (isPaused) play();
    }

    public void stop()
    {
        halt();
        isPaused = false;
        clock = 0;
    }

    public override void onDeactivated() => stop();

    public override void onDestroyed() => close();

    internal void advance(double realSeconds)
    {
        clock += realSeconds;
        if (voice is not null)
        {
            var lag = (double)voice.position / Mixer.SampleRate - clock;
            var share = Math.Abs(lag) > GapSeconds ? 1 : 1 - Math.Exp(-realSeconds / SmoothingSeconds);
            clock += lag * share;
        }
        if (!loop && clock >= length && voice?.isFinished != false) stop();
    }

    void startVoice()
    {
        voice?.release();
        if (!Mixer.hasDevice || clip is null) return;
        if (loop) clock %= length;
        samples ??= clip.open();
        voice = new(clip, samples, (long)Math.Round(clock * Mixer.SampleRate), volume, loop);
        Mixer.add(voice);
    }

    void halt()
    {
        isPlaying = false;
        Mixer.remove(this);
        voice?.release();
        voice = null;
    }

    void close()
    {
        stop();
        if (samples is not null) Mixer.retire(samples);
        samples = null;
    }
}
