/*
 * Names the numbers behind the sounds and kits of a score. ScoreReader.named looks the names up
 * without regard to case or hyphens, so electric-piano finds ElectricPiano, and renaming a member
 * changes what scores may write. Parts keep an instrument or drum as a plain int, so the values
 * matter as much as the names.
 */
namespace Hopvale.Composer;

/// <summary>General MIDI programs.</summary>
enum Instrument
{
    /// <summary>
    /// Programs count from 0, one less than in the usual General MIDI list, where Violin is 41.
    /// </summary>
    Piano = 0, BrightPiano = 1, ElectricPiano = 4, Harpsichord = 6, Clavinet = 7,
    Celesta = 8, Glockenspiel = 9, Vibraphone = 11, Marimba = 12, Xylophone = 13, Dulcimer = 15,
    Organ = 16, PercussiveOrgan = 17, RockOrgan = 18, Accordion = 21,
    NylonGuitar = 24, SteelGuitar = 25, CleanGuitar = 27, MutedGuitar = 28, OverdrivenGuitar = 29, DistortedGuitar = 30,
    UprightBass = 32, FingerBass = 33, PickedBass = 34, SlapBass = 36, SynthBass = 38, RubberBass = 39,
    Violin = 40, Pizzicato = 45, Harp = 46, Timpani = 47, Strings = 48, SynthStrings = 50,
    Choir = 52, OrchestraHit = 55,
    Trumpet = 56, Trombone = 57, Horns = 60, Brass = 61, SynthBrass = 62, AltoSax = 65,
    Bassoon = 70, Clarinet = 71, Piccolo = 72, Flute = 73, PanFlute = 75,
    Square = 80, Saw = 81, WarmPad = 89, PolySynth = 90, Zither = 107,
}

/// <summary>General MIDI percussion keys.</summary>
enum Drum
{
    Sticks = 31, Kick = 36, Rim = 37, Snare = 38, Clap = 39, Hat = 42, LowTom = 43, OpenHat = 46, MidTom = 47,
    Crash = 49, HighTom = 50, Ride = 51, Gong = 52, Tambourine = 54, Cowbell = 56, HighConga = 63, LowConga = 64,
    Shaker = 70, HighBlock = 76, LowBlock = 77, Triangle = 81,
}

/// <summary>The sound font's drum kits.</summary>
enum Kit { Standard = 0, Room = 8, Power = 16, Electronic = 24, Jazz = 32 }
