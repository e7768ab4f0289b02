using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Physics;

/// <summary>
/// A volume that raises contacts with other colliders. It takes part in the world's physics while enabled on an
/// active object, and moves with the nearest <see cref="Rigidbody"/> at or above its object.
/// </summary>
public abstract class Collider : Component
{
    private int _shapeTransformVersion = -1;
    private int _shapeParamsVersion = -1;
    private int _paramsVersion;
    private Shape _shape;

    /// <summary>Trigger contacts raise OnTrigger hooks; contacts between solid colliders raise OnCollision hooks.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body this collider moves with (resolved when it registers and at every physics step).</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    internal int Id { get; set; } = -1;

    /// <summary>Speed of the collider's centre at the last step, for the relative velocity of its contacts.</summary>
    internal Vector3 Velocity { get; set; }

    internal Vector3 PreviousCenter { get; set; }

    internal ref readonly Shape WorldShape
    {
        get
        {
            RefreshShape();
            return ref _shape;
        }
    }

    /// <summary>The point of the collider nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        RefreshShape();
        return ShapeMath.ClosestPoint(_shape, point);
    }

    protected internal sealed override void OnEnable() => gameObject.World.Physics.Register(this);

    protected internal sealed override void OnDisable() => gameObject.World.Physics.Unregister(this);

    /// <summary>Called by the shape setters so the cached world shape is rebuilt.</summary>
    private protected void ShapeChanged() => _paramsVersion++;

    private protected abstract Shape BuildShape(in Matrix4x4 world, Quaternion rotation);

    /// <summary>Scale of the world matrix along each local axis (skew from turned, unevenly scaled parents is ignored).</summary>
    private protected static Vector3 AxisScales(in Matrix4x4 world) => new(
        new Vector3(world.M11, world.M12, world.M13).Length(),
        new Vector3(world.M21, world.M22, world.M23).Length(),
        new Vector3(world.M31, world.M32, world.M33).Length());

    private void RefreshShape()
    {
        var t = transform;
        if (_shapeTransformVersion == t.Version && _shapeParamsVersion == _paramsVersion)
        {
            return;
        }

        _shape = BuildShape(t.LocalToWorldMatrix, t.Rotation);
        _shapeTransformVersion = t.Version;
        _shapeParamsVersion = _paramsVersion;
    }
}
