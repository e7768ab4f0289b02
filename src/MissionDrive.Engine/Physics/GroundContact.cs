using System.Numerics;

namespace MissionDrive.Engine.Physics;

/// <summary>One point of a body below the ground, with what the solver accumulates for it.</summary>
internal struct GroundContact
{
    public Vector3 Offset;
    public float TargetSpeed;
    public float NormalMass;
    public float NormalImpulse;
    public Vector3 FrictionImpulse;
}
