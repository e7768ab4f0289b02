using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Rendering;

/// <summary>
/// One lit primitive drawn with its transform: the unit shape of <see cref="Kind"/> is scaled by
/// <see cref="Size"/> and moved by <see cref="Offset"/>, both in the transform's local space.
/// Active renderers are listed in <see cref="RenderWorld.Shapes"/>; under an enabled <see cref="StaticBatch"/>
/// they also belong to that batch so the renderer can draw them merged.
/// </summary>
public sealed class ShapeRenderer : Component, IRegistryEntry
{
    private ShapeKind _kind = ShapeKind.Box;
    private Vector3 _size = Vector3.One;
    private Vector3 _offset;
    private Color _color = Color.White;
    private bool _emissive;
    private bool _castsShadow = true;
    private bool _visible = true;
    private Matrix4x4 _cached;
    private int _cachedTransformVersion = -1;
    private bool _shapeDirty = true;

    int IRegistryEntry.RegistryIndex { get; set; } = -1;

    internal int BatchIndex { get; set; } = -1;

    public ShapeKind Kind
    {
        get => _kind;
        set => Set(ref _kind, value);
    }

    public Vector3 Size
    {
        get => _size;
        set => Set(ref _size, value);
    }

    public Vector3 Offset
    {
        get => _offset;
        set => Set(ref _offset, value);
    }

    public Color Color
    {
        get => _color;
        set => Set(ref _color, value);
    }

    /// <summary>Drawn at full brightness whatever the light (lamps, beacons, effects).</summary>
    public bool Emissive
    {
        get => _emissive;
        set => Set(ref _emissive, value);
    }

    public bool CastsShadow
    {
        get => _castsShadow;
        set => Set(ref _castsShadow, value);
    }

    /// <summary>Hides the shape without disabling the component (it stays registered).</summary>
    public bool Visible
    {
        get => _visible;
        set => Set(ref _visible, value);
    }

    /// <summary>The static batch this shape is merged into, or null when it is drawn on its own.</summary>
    public StaticBatch? Batch { get; internal set; }

    /// <summary>Unit shape to world: size, then offset, then the transform's world matrix. Cached until either changes.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var version = transform.Version;
            if (_shapeDirty || version != _cachedTransformVersion)
            {
                _cached = Matrix4x4.CreateScale(_size) * Matrix4x4.CreateTranslation(_offset) * transform.LocalToWorldMatrix;
                _cachedTransformVersion = version;
                _shapeDirty = false;
            }

            return _cached;
        }
    }

    protected internal override void OnEnable()
    {
        gameObject.World.Render.AddShape(this);
        var batch = gameObject.GetComponentInParent<StaticBatch>();
        if (batch != null && batch.EnabledCalled && batch.MergeStatic)
        {
            batch.Adopt(this);
        }
    }

    protected internal override void OnDisable()
    {
        gameObject.World.Render.RemoveShape(this);
        Batch?.Release(this);
    }

    private void Set<T>(ref T field, T value)
        where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        _shapeDirty = true;
        Batch?.MarkChanged();
    }
}
