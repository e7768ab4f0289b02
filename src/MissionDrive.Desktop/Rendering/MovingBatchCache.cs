using System.Numerics;
using MissionDrive.Engine.Rendering;
using EngineColor = MissionDrive.Engine.Rendering.Color;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// Meshes of the batches that move as one (vehicle bodies, a character's limbs): the members
/// <see cref="MovingBatchMembers"/> chooses, merged around the batch's transform and made again whenever
/// that choice changes; drawn each frame wherever the batch is.
/// </summary>
internal sealed class MovingBatchCache : IDisposable
{
    private readonly MeshCache _shapes;
    private readonly MovingBatchMembers _members = new();
    private readonly DrawnEntries<StaticBatch, MovingBatchMeshes> _entries;
    private readonly List<(ShapeRenderer Shape, Matrix4x4 Local)> _lit = new();
    private readonly List<(ShapeRenderer Shape, Matrix4x4 Local)> _glowing = new();
    private readonly MeshBuilder _builder = new();

    public MovingBatchCache(MeshCache shapes)
    {
        _shapes = shapes;
        _entries = new DrawnEntries<StaticBatch, MovingBatchMeshes>(ReferenceEqualityComparer.Instance, _members.Forget);
    }

    /// <summary>Whether the shape belongs to a moving batch but is drawn on its own.</summary>
    public bool IsLoose(ShapeRenderer shape) => _members.IsLoose(shape);

    /// <summary>The batch's meshes, up to date with its members; <paramref name="placement"/> is the batch's transform this frame.</summary>
    public MovingBatchMeshes Get(StaticBatch batch, in Matrix4x4 placement)
    {
        var entry = _entries.Get(batch);
        Matrix4x4.Invert(placement, out var inverse);
        if (_members.NeedsMerge(batch, inverse))
        {
            _members.Merge(batch, inverse, _lit, _glowing);
            entry.Unload();
            Build(_lit, emissive: false, entry);
            Build(_glowing, emissive: true, entry);
        }

        return entry;
    }

    /// <summary>Frees the meshes of batches not drawn this frame (their vehicle is gone or switched off).</summary>
    public void EndFrame() => _entries.EndFrame();

    private void Build(List<(ShapeRenderer Shape, Matrix4x4 Local)> pieces, bool emissive, MovingBatchMeshes entry)
    {
        _builder.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            var (shape, local) = pieces[i];
            var geometry = _shapes.Geometry(shape.Kind, shape.Size);
            if (_builder.VertexCount + geometry.VertexCount > MeshBuilder.MaxVertices)
            {
                Flush(entry, emissive);
            }

            _builder.Append(geometry, local, ToRay(shape.Color));
        }

        Flush(entry, emissive);
    }

    private void Flush(MovingBatchMeshes entry, bool emissive)
    {
        if (_builder.VertexCount > 0)
        {
            _builder.Bounds(out var min, out var max);
            entry.Meshes.Add(_builder.Upload());
            entry.Bounds.Add((min, max));
            entry.Emissive.Add(emissive);
        }

        _builder.Clear();
    }

    private static Raylib_cs.Color ToRay(EngineColor c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        _entries.Dispose();
        _members.Clear();
    }
}
