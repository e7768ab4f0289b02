/*
 * Stores a node's placement as local values and derives world values from them through the chain
 * of parents. Each setter changes the local values and marks this node and its descendants dirty;
 * the world matrix and world rotation are then rebuilt when next read. Setters that take world
 * values first convert them into the parent's space. SetParent and DetachFromParent keep the
 * two-way parent and child links in step and refresh the owner's active state and physics.
 */
using System.Numerics;

namespace MissionDrive.Engine.Scenes;

/// <summary>
/// Position, rotation and scale relative to the parent. Y is up and <see cref="Forward"/> is +Z.
/// The world matrix is cached and rebuilt only after a change above or at this node.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    /// <summary>
    /// Matrix and rotation have separate flags so that reading one does not force the other to be
    /// rebuilt. Both start true, so the first read computes them.
    /// </summary>
    private bool _dirty = true;
    private bool _rotationDirty = true;

    internal Transform(GameObject owner)
    {
        gameObject = owner;
    }

    public GameObject gameObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Raised after the world matrix of this node may have changed (renderers and colliders cache on it).</summary>
    public int Version { get; private set; }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null)
            {
                t = t.Parent;
            }

            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation in degrees (applied Z, then X, then Y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(_localRotation);
        set => LocalRotation = EulerMath.FromEuler(value);
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (_dirty)
            {
                // Vectors are rows here, so the leftmost factor acts first: scale, rotation,
                // translation, then the parent. With scale 2 and position (5, 0, 0), local point
                // (1, 0, 0) becomes (7, 0, 0).
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
                _world = Parent == null ? local : local * Parent.LocalToWorldMatrix;
                _dirty = false;
            }

            return _world;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        // Under an unrotated parent at (10, 0, 0) with scale 2, world (14, 0, 0) is stored as
        // local (2, 0, 0).
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            if (_rotationDirty)
            {
                // In a quaternion product the right operand acts first, so the local turn is
                // applied before the parent's.
                _worldRotation = Parent == null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
                _rotationDirty = false;
            }

            return _worldRotation;
        }

        // The parent's inverse goes on the left so that it cancels when the getter multiplies by
        // the parent's rotation again.
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World scale along the local axes, ignoring skew.</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : _localScale * Parent.LossyScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Both at once, so the nodes below are told of the change once.</summary>
    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        // Writes the fields directly, as going through the properties would walk the subtree
        // twice. Both conversions read only the parent, so neither depends on the other.
        _localRotation = Quaternion.Normalize(Parent == null ? worldRotation : Quaternion.Inverse(Parent.Rotation) * worldRotation);
        _localPosition = Parent == null ? worldPosition : Parent.InverseTransformPoint(worldPosition);
        MarkDirty();
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - Position;
        // A target closer than about a millionth of a unit gives no usable direction, so the
        // rotation is left alone.
        if (dir.LengthSquared() < 1e-12f)
        {
            return;
        }

        Rotation = LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    public void Translate(Vector3 worldDelta) => Position += worldDelta;

    /// <summary>Rotates by euler degrees about the local axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * EulerMath.FromEuler(eulerDegrees);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    /// <summary>
    /// Uses only the rotation, so position and scale have no effect and the length is kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorldMatrix, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == Parent)
        {
            return;
        }

        // The walk begins at newParent itself, so parenting a node to itself is refused too. A
        // cycle would make Root and the recursive walks run forever.
        for (var p = newParent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("'" + gameObject.name + "' cannot become a child of its own descendant");
            }
        }

        // These must be read before the links change, because the getters work through the current
        // Parent.
        var wasActive = gameObject.activeInHierarchy;
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        Parent?._children.Remove(this);
        Parent = newParent;
        newParent?._children.Add(this);
        // Needs the new Parent in place, as the active state is computed from it.
        gameObject.RefreshActiveInHierarchy();
        gameObject.World.Physics.HierarchyChanged();
        if (worldPositionStays)
        {
            // The setters now convert against the new parent, giving local values that reproduce
            // the old world placement.
            Rotation = worldRot;
            Position = worldPos;
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            // World scale 2 under a parent of scale 4 gives local scale 0.5. An axis where the
            // parent's scale is 0 takes the world scale as is, avoiding a division by zero.
            LocalScale = new Vector3(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y,
                parentScale.Z == 0 ? worldScale.Z : worldScale.Z / parentScale.Z);
        }

        // Still needed when the local values were kept, since the same local values mean a
        // different world placement under the new parent.
        MarkDirty();
        if (wasActive != gameObject.activeInHierarchy)
        {
            // Comes last, so whatever the lifecycle runs sees the final links and placement.
            gameObject.World.Lifecycle.OnHierarchyActiveChanged(gameObject);
        }
    }

    /// <summary>
    /// Looks at direct children only and returns the first with that exact name, active or not.
    /// </summary>
    public Transform? Find(string childName)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].gameObject.name == childName)
            {
                return _children[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Leaves the local values as they are and, unlike SetParent, does not notify the lifecycle of
    /// a change in active state.
    /// </summary>
    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
        gameObject.RefreshActiveInHierarchy();
        gameObject.World.Physics.HierarchyChanged();
    }

    /// <summary>A rotation whose forward (+Z) is <paramref name="forwardDir"/> and whose up is as close to <paramref name="upDir"/> as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forwardDir, Vector3 upDir)
    {
        var f = Vector3.Normalize(forwardDir);
        var r = Vector3.Cross(upDir, f);
        // The cross product vanishes when forward and up are parallel, so another axis stands in.
        // For forward (0, 1, 0) that is X, giving right (0, 0, 1) and up (1, 0, 0).
        if (r.LengthSquared() < 1e-10f)
        {
            r = Vector3.Cross(MathF.Abs(f.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, f);
        }

        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        // The rows are the directions that local X, Y and Z turn into, matching the row-vector
        // convention of the world matrix.
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>
    /// Does not stop at nodes that are already dirty, because Version must rise on every change for
    /// those who compare it with a stored value.
    /// </summary>
    private void MarkDirty()
    {
        _dirty = true;
        _rotationDirty = true;
        Version++;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkDirty();
        }
    }
}
