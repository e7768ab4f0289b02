namespace MissionDrive.Engine.Physics;

public sealed class Collision
{
    public Collision(Collider collider)
    {
        collider_ = collider;
    }

    private readonly Collider collider_;

    public Collider collider => collider_;
}
