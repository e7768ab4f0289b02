using System.Numerics;

namespace MissionDrive.Engine.Ballistics;

/// <summary>The two launch velocities of one speed whose arcs pass through an aim point, flatter first.</summary>
public readonly struct BallisticSolution
{
    public BallisticSolution(Vector3 flatter, float flatterTime, Vector3 steeper, float steeperTime)
    {
        Reachable = true;
        Flatter = flatter;
        FlatterTime = flatterTime;
        Steeper = steeper;
        SteeperTime = steeperTime;
    }

    /// <summary>False when the aim point is out of range at that speed; the velocities are then zero.</summary>
    public bool Reachable { get; }

    public Vector3 Flatter { get; }

    /// <summary>Seconds the flatter arc takes to reach the aim point.</summary>
    public float FlatterTime { get; }

    public Vector3 Steeper { get; }

    public float SteeperTime { get; }

    public static BallisticSolution Unreachable => default;
}
