using System.Numerics;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Trails;

/// <summary>The look of one exhaust trail: what its puffs are, how they fly and how they fade.</summary>
public sealed record TrailStyle(string Name, ShapeKind Shape, Color ColorStart, Color ColorEnd)
{
    public float SizeStart { get; init; } = 0.25f;

    public float SizeEnd { get; init; } = 0.1f;

    /// <summary>Launch speed backwards out of the exhaust, units per second.</summary>
    public float Speed { get; init; } = 2f;

    /// <summary>Half-angle of the launch cone in degrees.</summary>
    public float Spread { get; init; } = 20f;

    public Vector3 Gravity { get; init; }

    public float Lifetime { get; init; } = 0.8f;

    /// <summary>Seconds between two puffs.</summary>
    public float Interval { get; init; } = 0.05f;

    public int PerPuff { get; init; } = 1;

    public bool Emissive { get; init; }

    /// <summary>Each puff takes the next hue of the rainbow instead of <see cref="ColorStart"/>.</summary>
    public bool Rainbow { get; init; }
}
