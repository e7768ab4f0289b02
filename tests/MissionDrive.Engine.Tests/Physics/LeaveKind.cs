namespace MissionDrive.Engine.Tests.Physics;

/// <summary>Ways a collider leaves the physics world.</summary>
public enum LeaveKind
{
    Deactivate,
    DisableCollider,
    Destroy,
}
