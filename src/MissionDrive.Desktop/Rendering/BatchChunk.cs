using System.Numerics;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// One merged mesh of a static batch and its bounds in engine space, so chunks out of view are skipped; with
/// the same pieces cut coarser for drawing from far off, or none when no piece is round. A ground chunk (the
/// ground, the sea) is drawn after the rest, so what stands on it hides it before it is shaded.
/// </summary>
internal readonly record struct BatchChunk(Mesh Mesh, Mesh? Far, Vector3 Min, Vector3 Max, bool Emissive, bool Ground)
{
    /// <summary>The mesh to draw from <paramref name="distance"/> units away.</summary>
    public Mesh At(float distance) => distance >= BatchCache.FarFrom && Far is { } far ? far : Mesh;
}
