using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Physics;

public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
