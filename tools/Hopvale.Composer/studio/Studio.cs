using MeltySynth;

namespace Hopvale.Composer;

/// <summary>
/// Records each voice on its own track, measures it and sets it to the level of its role, so that a score can swap one
/// instrument for another without upsetting the balance.
/// </summary>
sealed class Studio(SoundFont font)
{
    const double SongLufs = -15, MelodyLufs = -20;

    /// <summary>Well under full scale, because the encoder overshoots.</summary>
    const double CeilingDecibels = -2;

    const double FadeSeconds = 0.6;

    /// <summary>The accompaniment gives way to each kick by this share, for this long.</summary>
    const double DuckDepth = 0.35, DuckSeconds = 0.16;

    const int DrumChannel = 9, Controller = 0xB0, ProgramChange = 0xC0, Pan = 10, Reverb = 91;

    public Track record(Score score, Arrangement arrangement, double seconds)
    {
        var mix = new Track(Track.framesOf(seconds));
        var ducking = duckingOf(arrangement, mix.frames);
        var tracks = arrangement.strokes.AsParallel().AsOrdered().WithDegreeOfParallelism(4).Select(played =>
        {
            var voice = played.Key;
            var track = perform(voice, score.kit, played.Value, mix.frames);
            balance(track, voice);
            if (!voice.followsMelody && voice.role != Role.Drum) track.amplify(i => ducking[i]);
            return track;
        });
        foreach (var track in tracks) mix.add(track);

        mix.filter(Filter.highPass(30));
        mix.filter(Filter.highShelf(4000, 2));
        // Limiting takes some of the loudness away; the second round gives it back.
        for (var round = 0; round < 2; round++)
        {
            mix.amplify(Track.gainOf(SongLufs - mix.loudness()));
            mix.limit(Track.gainOf(CeilingDecibels));
        }
        mix.fadeOut(FadeSeconds);
        return mix;
    }

    /// <summary>A button's sound: one soft, short knock on a marimba.</summary>
    public Track recordClick()
    {
        const double Seconds = 0.14, Peak = 0.5;
        var marimba = new Voice(Role.Melody, (int)Instrument.Marimba, 0, 0, 0, "");
        var click = perform(marimba, default, [new(0, Seconds, Pitch.parseKey("G5"), 115)], Track.framesOf(Seconds));
        click.fadeOut(Seconds);
        click.amplify(Peak / click.peak);
        return click;
    }

    Track perform(Voice voice, Kit kit, List<Stroke> strokes, int frames)
    {
        // A note can begin only between two blocks; these are 0.4 ms long.
        var synth = new Synthesizer(font, new SynthesizerSettings(Track.SampleRate) { BlockSize = 16 });
        var (channel, program) = voice.role == Role.Drum ? (DrumChannel, (int)kit) : (0, voice.sound);
        synth.ProcessMidiMessage(channel, ProgramChange, program, 0);
        synth.ProcessMidiMessage(channel, Controller, Pan, (int)(64 + 63 * voice.pan));
        synth.ProcessMidiMessage(channel, Controller, Reverb, reverbOf(voice));

        var track = new Track(frames);
        var done = 0;
        // A velocity of 0 lets a key go. Drums ring out by themselves.
        var presses = strokes.Select(stroke => (time: stroke.start, stroke.key, stroke.velocity));
        var releases = strokes.Where(_ => voice.role != Role.Drum)
            .Select(stroke => (time: stroke.end, stroke.key, velocity: 0));
        foreach (var (time, key, velocity) in releases.Concat(presses).OrderBy(message => message.time))
        {
            renderTo(Math.Min(Track.framesOf(time), frames));
            synth.NoteOn(channel, key, velocity);
        }
        renderTo(frames);
        return track;

        void renderTo(int frame)
        {
            synth.Render(track.left.AsSpan(done..frame), track.right.AsSpan(done..frame));
            done = frame;
        }
    }

    static void balance(Track track, Voice voice)
    {
        // The low end belongs to the bass and the drums.
        if (voice.role is not (Role.Bass or Role.Drum))
            track.filter(Filter.highPass(voice.role == Role.Power ? 90 : 130));
        var gain = voice.role == Role.Drum
            ? peakOf((Drum)voice.sound) / track.peak
            : Track.gainOf(MelodyLufs - decibelsUnderMelody(voice.role) - track.loudness());
        track.amplify(gain * Track.gainOf(voice.level));
    }

    static double decibelsUnderMelody(Role role) => role switch
    {
        Role.Melody => 0,
        Role.Bass => 3,
        Role.Harmony or Role.Power => 7,
        Role.Chords => 8,
        _ => 9,
    };

    static double peakOf(Drum drum) => drum switch
    {
        Drum.Kick => 0.42,
        Drum.Snare or Drum.Sticks => 0.36,
        Drum.Clap or Drum.LowTom or Drum.MidTom or Drum.HighTom => 0.26,
        Drum.Rim or Drum.Crash or Drum.Gong => 0.18,
        Drum.HighConga or Drum.LowConga or Drum.HighBlock or Drum.LowBlock => 0.14,
        _ => 0.09,
    };

    static int reverbOf(Voice voice) => voice.role switch
    {
        Role.Bass => 0,
        Role.Drum => voice.isDrum(Drum.Kick) ? 0 : 30,
        _ => 55,
    };

    static double[] duckingOf(Arrangement arrangement, int frames)
    {
        const double DipSeconds = 0.005;
        var gains = Enumerable.Repeat(1.0, frames).ToArray();
        var kicks = arrangement.strokes.Where(played => played.Key.isDrum(Drum.Kick));
        foreach (var start in kicks.SelectMany(played => played.Value).Select(kick => kick.start))
            for (var i = Track.framesOf(start); i < Math.Min(frames, Track.framesOf(start + DuckSeconds)); i++)
            {
                var since = (double)i / Track.SampleRate - start;
                gains[i] = Math.Min(gains[i], 1 - DuckDepth * Math.Min(since / DipSeconds, 1 - since / DuckSeconds));
            }
        return gains;
    }
}
