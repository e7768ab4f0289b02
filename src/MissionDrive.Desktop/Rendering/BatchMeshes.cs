using System.Numerics;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>The merged meshes of one static batch, in ground cells, and the batch version and placement they were built from.</summary>
internal sealed class BatchMeshes : IUnloadable
{
    public List<BatchChunk> Chunks { get; } = new();

    public int Version { get; set; } = -1;

    public Matrix4x4 Placement { get; set; }

    public void Unload()
    {
        foreach (var chunk in Chunks)
        {
            Raylib.UnloadMesh(chunk.Mesh);
            if (chunk.Far is { } far)
            {
                Raylib.UnloadMesh(far);
            }
        }

        Chunks.Clear();
    }
}
