using MissionDrive.Engine.Rendering;
using Raylib_cs;
using EngineColor = MissionDrive.Engine.Rendering.Color;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// The merged meshes of each static batch (scenery): member shapes baked into vertex-coloured meshes per
/// ground cell, lit ones and emissive ones apart, rebuilt only when the batch's version changes.
/// </summary>
internal sealed class BatchCache : IDisposable
{
    private readonly MeshCache _shapes;
    private readonly Dictionary<StaticBatch, BatchMeshes> _entries = new();
    private readonly List<StaticBatch> _gone = new();
    // Small cells let the view test skip most off-screen scenery; software GL pays per vertex, not per draw.
    private const float CellSize = 16f;

    private readonly MeshBuilder _builder = new();
    private readonly Dictionary<(int, int, bool), List<ShapeRenderer>> _cells = new();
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
        _cells.Clear();
        var members = batch.Members;
        for (var i = 0; i < members.Count; i++)
        {
            var shape = members[i];
            if (!shape.Visible || shape.Color.a == 0)
            {
                continue;
            }

            var centre = shape.WorldMatrix.Translation;
            var key = (Cell(centre.X), Cell(centre.Z), shape.Emissive);
            if (!_cells.TryGetValue(key, out var list))
            {
                list = new List<ShapeRenderer>();
                _cells.Add(key, list);
            }

            list.Add(shape);
        }

        foreach (var pair in _cells)
        {
            BuildCell(pair.Value, pair.Key.Item3, entry);
        }
    }

    private void BuildCell(List<ShapeRenderer> shapes, bool emissive, BatchMeshes entry)
    {
        _builder.Clear();
        for (var i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            var geometry = _shapes.Geometry(shape.Kind, shape.Size);
            if (_builder.VertexCount + geometry.VertexCount > MeshBuilder.MaxVertices)
            {
                Flush(emissive, entry);
            }

            _builder.Append(geometry, shape.WorldMatrix, ToRay(shape.Color));
        }

        Flush(emissive, entry);
    }

    private void Flush(bool emissive, BatchMeshes entry)
    {
        if (_builder.VertexCount > 0)
        {
            _builder.Bounds(out var min, out var max);
            entry.Chunks.Add(new BatchChunk(_builder.Upload(), min, max, emissive));
        }

        _builder.Clear();
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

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
