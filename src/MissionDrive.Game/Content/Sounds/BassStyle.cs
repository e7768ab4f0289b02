namespace MissionDrive.Game.Content.Sounds;

/// <summary>How the bass line walks over each bar's chord.</summary>
internal enum BassStyle
{
    /// <summary>Eighth notes jumping between the root and its octave.</summary>
    Octaves,

    /// <summary>Quarter notes alternating root and fifth, country style.</summary>
    RootFifth,

    /// <summary>Driving eighth notes on the root with a fifth on the last two.</summary>
    Pulse,
}
