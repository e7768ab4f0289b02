using MissionDrive.Engine.Rendering;
using Raylib_cs;
using EngineColor = MissionDrive.Engine.Rendering.Color;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// The merged meshes of each static batch (scenery): all member shapes baked into a few vertex-coloured
/// meshes, lit ones and emissive ones apart, rebuilt only when the batch's version changes.
/// </summary>
internal sealed class BatchCache : IDisposable
{
    private readonly MeshCache _shapes;
    private readonly Dictionary<StaticBatch, BatchMeshes> _entries = new();
    private readonly List<StaticBatch> _gone = new();
    private readonly MeshBuilder _lit = new();
    private readonly MeshBuilder _glow = new();
    private int _frame;

    public BatchCache(MeshCache shapes)
    {
        _shapes = shapes;
    }

    /// <summary>Meshes of the batch, up to date.</summary>
    public BatchMeshes Get(StaticBatch batch)
    {
        if (!_entries.TryGetValue(batch, out var entry))
        {
            entry = new BatchMeshes();
            _entries.Add(batch, entry);
        }

        entry.SeenFrame = _frame;
        if (entry.Version != batch.Version)
        {
            Rebuild(batch, entry);
        }

        return entry;
    }

    /// <summary>Frees the meshes of batches not drawn this frame (their scenery was unloaded or switched off).</summary>
    public void EndFrame()
    {
        foreach (var pair in _entries)
        {
            if (pair.Value.SeenFrame != _frame)
            {
                _gone.Add(pair.Key);
            }
        }

        for (var i = 0; i < _gone.Count; i++)
        {
            _entries[_gone[i]].Unload();
            _entries.Remove(_gone[i]);
        }

        _gone.Clear();
        _frame++;
    }

    private void Rebuild(StaticBatch batch, BatchMeshes entry)
    {
        entry.Unload();
        entry.Version = batch.Version;
        _lit.Clear();
        _glow.Clear();
        var members = batch.Members;
        for (var i = 0; i < members.Count; i++)
        {
            var shape = members[i];
            if (!shape.Visible || shape.Color.a == 0)
            {
                continue;
            }

            var target = shape.Emissive ? _glow : _lit;
            var geometry = _shapes.Geometry(shape.Kind, shape.Size);
            if (target.VertexCount + geometry.VertexCount > MeshBuilder.MaxVertices)
            {
                Flush(target, shape.Emissive ? entry.Emissive : entry.Lit);
            }

            target.Append(geometry, shape.WorldMatrix, ToRay(shape.Color));
        }

        Flush(_lit, entry.Lit);
        Flush(_glow, entry.Emissive);
    }

    private static void Flush(MeshBuilder builder, List<Mesh> into)
    {
        if (builder.VertexCount > 0)
        {
            into.Add(builder.Upload());
        }

        builder.Clear();
    }

    private static Raylib_cs.Color ToRay(EngineColor c) => new(c.r, c.g, c.b, c.a);

    public void Dispose()
    {
        foreach (var pair in _entries)
        {
            pair.Value.Unload();
        }

        _entries.Clear();
    }
}
