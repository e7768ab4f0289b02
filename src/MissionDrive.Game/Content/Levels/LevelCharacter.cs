using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Content.Levels;

/// <summary>A passenger: placed beside its stage's marker.</summary>
public sealed record LevelCharacter
{
    /// <summary>Avatar number of the pick-up call.</summary>
    public int Id { get; init; }

    /// <summary>Offset from the marker in the route frame.</summary>
    public float[] Offset { get; set; } = new float[3];

    public CharacterAnimation Animation { get; set; } = CharacterAnimation.Idle;

    /// <summary>Look variant of the passenger body.</summary>
    public int Look { get; init; }
}
