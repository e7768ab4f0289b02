using System.Numerics;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>The merged meshes of a batch that moves as one, built around its own transform, with their bounds there.</summary>
internal sealed class MovingBatchMeshes : IUnloadable
{
    public List<Mesh> Meshes { get; } = new();

    /// <summary>Bounds of each mesh around the batch's transform, in engine space.</summary>
    public List<(Vector3 Min, Vector3 Max)> Bounds { get; } = new();

    public List<bool> Emissive { get; } = new();

    public void Unload()
    {
        foreach (var mesh in Meshes)
        {
            Raylib.UnloadMesh(mesh);
        }

        Meshes.Clear();
        Bounds.Clear();
        Emissive.Clear();
    }
}
