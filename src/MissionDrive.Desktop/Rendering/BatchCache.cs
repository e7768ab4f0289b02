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

    /// <summary>
    /// From this far off (the nearest point of a chunk, in units) scenery is drawn coarse: deep in the haze,
    /// where a tree top is a dozen pixels across and most of a street's vertices are.
    /// </summary>
    public const float FarFrom = 240f;

    private const float GroundWidth = 4 * CellSize;

    private readonly MeshCache _shapes;
    private readonly DrawnEntries<object, BatchMeshes> _entries = new();
    private readonly MeshBuilder _builder = new();
    private readonly Dictionary<(int, int, bool), List<BatchPiece>> _cells = new();
    private readonly List<BatchPiece> _ground = new();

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

        _ground.Clear();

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

        // Room for a chunk per cell at once: the list would otherwise grow by doubling, copying every chunk each time.
        var cells = _ground.Count > 0 ? 1 : 0;
        foreach (var list in _cells.Values)
        {
            cells += list.Count > 0 ? 1 : 0;
        }

        entry.Chunks.EnsureCapacity(cells);
        foreach (var pair in _cells)
        {
            BuildCell(pair.Value, pair.Key.Item3, ground: false, entry);
        }

        BuildCell(_ground, emissive: false, ground: true, entry);
    }

    private void AddPiece(BatchPiece piece, bool emissive)
    {
        if (piece.Color.A == 0)
        {
            return;
        }

        if (!emissive && IsGround(piece))
        {
            _ground.Add(piece);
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

    /// <summary>A flat piece wider than a few cells every way: the ground, the sea.</summary>
    private static bool IsGround(BatchPiece piece) =>
        piece.Kind == ShapeKind.Plane && new Vector3(piece.World.M11, piece.World.M12, piece.World.M13).Length() > GroundWidth
            && new Vector3(piece.World.M31, piece.World.M32, piece.World.M33).Length() > GroundWidth;

    private void BuildCell(List<BatchPiece> pieces, bool emissive, bool ground, BatchMeshes entry)
    {
        _builder.Clear();
        var first = 0;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var geometry = _shapes.Geometry(piece.Kind, piece.Size);
            if (_builder.VertexCount + geometry.VertexCount > MeshBuilder.MaxVertices)
            {
                Flush(pieces, first, i, emissive, ground, entry);
                first = i;
            }

            _builder.Append(geometry, piece.World, ToRay(piece.Color));
        }

        Flush(pieces, first, pieces.Count, emissive, ground, entry);
    }

    /// <summary>Uploads the near mesh built of pieces <paramref name="from"/> to <paramref name="to"/>, then builds and uploads their far mesh.</summary>
    private void Flush(List<BatchPiece> pieces, int from, int to, bool emissive, bool ground, BatchMeshes entry)
    {
        if (_builder.VertexCount == 0)
        {
            return;
        }

        _builder.Bounds(out var min, out var max);
        var near = _builder.Upload();
        var nearVertices = _builder.VertexCount;
        _builder.Clear();
        for (var i = from; i < to; i++)
        {
            var piece = pieces[i];
            _builder.Append(_shapes.FarGeometry(piece.Kind, piece.Size), piece.World, ToRay(piece.Color));
        }

        Mesh? far = _builder.VertexCount < nearVertices ? _builder.Upload() : null;
        _builder.Clear();
        entry.Chunks.Add(new BatchChunk(near, far, min, max, emissive, ground));
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static Raylib_cs.Color ToRay(EngineColor c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => _entries.Dispose();
}
