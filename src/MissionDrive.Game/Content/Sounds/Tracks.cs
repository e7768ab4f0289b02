/*
 * Holds the tunes as plain data that SoundLibrary hands to MusicSynth, looking each one up by name
 * through the array at the end. Each melody has 64 tokens for its 8 chords, and any edit must keep
 * 8 tokens per chord or rendering throws. Bar marks are not counted, but they need spaces around
 * them, also where two string pieces join. Settings a tune leaves out, such as its drum patterns,
 * fall back to the defaults in Song.
 */
using MissionDrive.Game.Framework;
namespace MissionDrive.Game.Content.Sounds;

/// <summary>The four mission tunes.</summary>
internal static class Tracks
{
    /// <summary>Car missions: a bright, bouncy tune in C major.</summary>
    public static readonly Song Taxi = new(
        SoundNames.MusicTaxi,
        132,
        "E5 . G5 . C6 . G5 E5 | D5 . G5 . B5 . A5 G5 | C5 . E5 . A5 . G5 E5 | F5 . A5 . C6 . . - | " +
        "E5 G5 C6 G5 E5 G5 C6 D6 | C6 . A5 . F5 . A5 C6 | B5 . D6 . B5 G5 A5 B5 | C6 . . . G5 . E5 .",
        "C G Am F C F G C")
    {
        LeadDuty = 0.25f,
        Bass = BassStyle.Octaves,
    };

    /// <summary>Fire and police missions: a driving minor tune with a running arpeggio.</summary>
    public static readonly Song Danger = new(
        SoundNames.MusicDanger,
        150,
        "A4 . C5 E5 A5 . G5 E5 | A5 . G5 E5 D5 E5 C5 . | F5 . A5 . C6 . A5 F5 | G5 . B5 . D6 . B5 G5 | " +
        "A5 . A5 C6 B5 A5 G5 E5 | A5 . . E5 A5 . C6 . | C6 . A5 F5 G5 . A5 B5 | G#5 . B5 . E6 . D6 B5",
        "Am Am F G Am Am F E")
    {
        LeadDuty = 0.5f,
        Bass = BassStyle.Pulse,
        Arpeggio = true,
        Kick = "x.x.x.x.",
        Hat = "xxxxxxxx",
    };

    /// <summary>Ambulance missions: a siren-like call that turns hopeful.</summary>
    public static readonly Song Ambulance = new(
        SoundNames.MusicAmbulance,
        140,
        "A5 . F5 . A5 . F5 . | D6 . Bb5 . F5 . D5 . | C6 . G5 . E5 . G5 C6 | C#6 . . A5 E5 . A5 . | " +
        "F5 A5 D6 A5 F5 A5 D6 E6 | F6 . D6 . Bb5 . D6 . | G5 Bb5 D6 Bb5 G5 . A5 Bb5 | A5 . C#6 . E6 . . -",
        "Dm Bb C A Dm Bb Gm A")
    {
        LeadDuty = 0.25f,
        Bass = BassStyle.Octaves,
        Arpeggio = true,
    };

    /// <summary>Truck missions: a relaxed country shuffle in G major.</summary>
    public static readonly Song Truck = new(
        SoundNames.MusicTruck,
        112,
        "B4 . D5 . G5 . . D5 | E5 . G5 . E5 D5 C5 . | D5 . B4 . G4 . B4 D5 | F#5 . A5 . F#5 E5 D5 . | " +
        "G5 . B5 . A5 G5 D5 . | E5 . G5 . C6 . B5 A5 | A5 . F#5 . D5 E5 F#5 A5 | G5 . . . . . - -",
        "G C G D G C D G")
    {
        Lead = Waveform.Triangle,
        Bass = BassStyle.RootFifth,
        Kick = "x...x...",
        Snare = "..x...x.",
        Hat = "x.x.x.x.",
    };

    /// <summary>
    /// Must stay below the songs: static fields are initialised in textual order, so placed above
    /// them it would hold nulls. A tune missing here is never rendered, and names must differ
    /// because the lookup takes the first match.
    /// </summary>
    public static readonly Song[] All = { Taxi, Danger, Ambulance, Truck };
}
