/*
 * Holds one person of a level file, whom LevelBuilder.Build stands at Offset from route point At,
 * facing the road.
 */
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Content.Levels;

/// <summary>A decorative person beside the route.</summary>
public sealed record LevelBystander
{
    public float At { get; init; }

    public float[] Offset { get; set; } = new float[3];

    public CharacterAnimation Animation { get; set; } = CharacterAnimation.Idle;

    public int Look { get; init; }
}
