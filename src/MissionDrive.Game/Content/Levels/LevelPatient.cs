namespace MissionDrive.Game.Content.Levels;

/// <summary>A patient on a stretcher with the doctors carrying it.</summary>
public sealed record LevelPatient
{
    public float[] Offset { get; set; } = new float[3];

    /// <summary>Doctors around the stretcher, 1 to 4.</summary>
    public int Doctors { get; set; } = 2;
}
