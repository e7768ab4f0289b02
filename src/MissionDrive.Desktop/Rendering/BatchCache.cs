using System.Numerics;
using MissionDrive.Engine.Rendering;
using Raylib_cs;
using EngineColor = MissionDrive.Engine.Rendering.Color;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// The merged meshes of each static batch (scenery): member shapes and baked shapes merged into
/// vertex-coloured meshes per ground cell, lit ones and emissive ones apart, rebuilt only when the batch's
/// version changes. A batch of baked shapes alone is kept by its shape set, so the next load of the same
/// level draws the meshes already made.
/// </summary>
internal sealed class BatchCache : IDisposable
{
    // Small cells let the view test skip most off-screen scenery; software GL pays per vertex, not per draw.
    private const float CellSize = 16f;

    private readonly MeshCache _shapes;
    private readonly DrawnEntries<object, BatchMeshes> _entries = new();
    private readonly MeshBuilder _builder = new();
    private readonly Dictionary<(int, int, bool), List<BatchPiece>> _cells = new();

    public BatchCache(MeshCache shapes)
    {
        _shapes = shapes;
    }

    /// <summary>Meshes of the batch, up to date.</summary>
    public BatchMeshes Get(StaticBatch batch)
    {
        var baked = batch.Members.Count == 0 ? batch.Baked : null;
        var key = (object?)baked ?? batch;
        var entry = _entries.Get(key);
        var placement = batch.transform.LocalToWorldMatrix;
        var stale = baked != null ? entry.Version < 0 || entry.Placement != placement : entry.Version != batch.Version;
        if (stale)
        {
            Rebuild(batch, entry, placement);
        }

        return entry;
    }

    /// <summary>Frees the meshes of batches not drawn this frame (their scenery was unloaded or switched off).</summary>
    public void EndFrame() => _entries.EndFrame();

    private void Rebuild(StaticBatch batch, BatchMeshes entry, Matrix4x4 placement)
    {
        entry.Unload();
        entry.Version = batch.Version;
        entry.Placement = placement;
        foreach (var list in _cells.Values)
        {
            list.Clear();
        }

        var members = batch.Members;
        for (var i = 0; i < members.Count; i++)
        {
            var shape = members[i];
            if (shape.Visible)
            {
                AddPiece(new BatchPiece(shape.Kind, shape.Size, shape.WorldMatrix, shape.Color), shape.Emissive);
            }
        }

        if (batch.Baked != null)
        {
            var baked = batch.Baked.Shapes;
            for (var i = 0; i < baked.Count; i++)
            {
                var shape = baked[i];
                AddPiece(new BatchPiece(shape.Kind, shape.Size, shape.Matrix * placement, shape.Color), shape.Emissive);
            }
        }

        foreach (var pair in _cells)
        {
            BuildCell(pair.Value, pair.Key.Item3, entry);
        }
    }

    private void AddPiece(BatchPiece piece, bool emissive)
    {
        if (piece.Color.A == 0)
        {
            return;
        }

        var centre = piece.World.Translation;
        var key = (Cell(centre.X), Cell(centre.Z), emissive);
        if (!_cells.TryGetValue(key, out var list))
        {
            list = new List<BatchPiece>();
            _cells.Add(key, list);
        }

        list.Add(piece);
    }

    private void BuildCell(List<BatchPiece> pieces, bool emissive, BatchMeshes entry)
    {
        _builder.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var geometry = _shapes.Geometry(piece.Kind, piece.Size);
            if (_builder.VertexCount + geometry.VertexCount > MeshBuilder.MaxVertices)
            {
                Flush(emissive, entry);
            }

            _builder.Append(geometry, piece.World, ToRay(piece.Color));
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

    private static Raylib_cs.Color ToRay(EngineColor c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => _entries.Dispose();
}
