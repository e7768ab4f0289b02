using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Physics;

/// <summary>Moves its object through its transform every frame, the way a route follower does.</summary>
public sealed class Mover : Component
{
    public Vector3 Velocity { get; set; }

    protected internal override void Update() => transform.Position += Velocity * gameObject.World.Time.DeltaTime;
}
