using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Physics;

/// <summary>Rigid bodies and colliders of one world, stepped at the fixed rate.</summary>
public sealed class PhysicsWorld
{
    private readonly World _world;

    internal PhysicsWorld(World world)
    {
        _world = world;
    }

    internal void Step(float dt)
    {
        _ = _world;
        _ = dt;
    }
}
