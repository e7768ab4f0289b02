using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Rendering;

/// <summary>
/// Marks a scenery root whose shapes do not move, so the renderer can merge them into a few meshes and
/// rebuild those only when <see cref="Version"/> changes. Moving a member after it joined needs
/// <see cref="MarkChanged"/>. Scenery that was frozen once comes as <see cref="Baked"/>, drawn with the
/// members, placed by the batch's own transform. A batch that <see cref="MovesAsOne"/> (a vehicle's body)
/// is merged around its own transform and drawn wherever that goes.
/// </summary>
public sealed class StaticBatch : Component, IRegistryEntry
{
    private readonly List<ShapeRenderer> _members = new();
    private readonly List<ShapeRenderer> _scratch = new();
    private bool _mergeStatic = true;
    private ShapeSet? _baked;

    int IRegistryEntry.RegistryIndex { get; set; } = -1;

    /// <summary>When false the batch lets its shapes go and they are drawn one by one.</summary>
    public bool MergeStatic
    {
        get => _mergeStatic;
        set
        {
            if (_mergeStatic == value)
            {
                return;
            }

            _mergeStatic = value;
            if (!isActiveAndEnabled)
            {
                return;
            }

            if (value)
            {
                AdoptChildren();
            }
            else
            {
                ReleaseAll();
            }
        }
    }

    public IReadOnlyList<ShapeRenderer> Members => _members;

    /// <summary>
    /// The shapes move with the batch's transform rather than stand still: they are merged around it and drawn
    /// wherever it goes, and the renderer leaves out of the merge, for good, any member it sees move against it
    /// (wheels, rotors, a load being lifted off).
    /// </summary>
    public bool MovesAsOne { get; set; }

    /// <summary>Frozen shapes drawn as part of the batch, relative to its transform; shared, never changed.</summary>
    public ShapeSet? Baked
    {
        get => _baked;
        set
        {
            if (_baked == value)
            {
                return;
            }

            _baked = value;
            MarkChanged();
        }
    }

    /// <summary>Changes whenever a member joins, leaves or changes its look.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    protected internal override void OnEnable()
    {
        gameObject.World.Render.AddBatch(this);
        if (_mergeStatic)
        {
            AdoptChildren();
        }
    }

    protected internal override void OnDisable()
    {
        gameObject.World.Render.RemoveBatch(this);
        ReleaseAll();
    }

    internal void Adopt(ShapeRenderer shape)
    {
        if (shape.Batch == this)
        {
            return;
        }

        shape.Batch?.Release(shape);
        shape.Batch = this;
        shape.BatchIndex = _members.Count;
        _members.Add(shape);
        MarkChanged();
    }

    internal void Release(ShapeRenderer shape)
    {
        var index = shape.BatchIndex;
        if (shape.Batch != this || index < 0 || index >= _members.Count)
        {
            return;
        }

        var last = _members.Count - 1;
        if (index != last)
        {
            _members[index] = _members[last];
            _members[index].BatchIndex = index;
        }

        _members.RemoveAt(last);
        shape.Batch = null;
        shape.BatchIndex = -1;
        MarkChanged();
    }

    private void AdoptChildren()
    {
        _scratch.Clear();
        gameObject.GetComponentsInChildren(_scratch);
        for (var i = 0; i < _scratch.Count; i++)
        {
            var shape = _scratch[i];

            // Shapes not woken yet join from their own OnEnable; a nested batch keeps its own shapes.
            if (shape.EnabledCalled && shape.gameObject.GetComponentInParent<StaticBatch>() == this)
            {
                Adopt(shape);
            }
        }

        _scratch.Clear();
    }

    private void ReleaseAll()
    {
        for (var i = _members.Count - 1; i >= 0; i--)
        {
            Release(_members[i]);
        }
    }
}
