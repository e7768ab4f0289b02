using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>The merged meshes of one static batch and the batch version they were built from.</summary>
internal sealed class BatchMeshes
{
    public List<Mesh> Lit { get; } = new();

    public List<Mesh> Emissive { get; } = new();

    public int Version { get; set; } = -1;

    public int SeenFrame { get; set; }

    public void Unload()
    {
        foreach (var mesh in Lit)
        {
            Raylib.UnloadMesh(mesh);
        }

        foreach (var mesh in Emissive)
        {
            Raylib.UnloadMesh(mesh);
        }

        Lit.Clear();
        Emissive.Clear();
    }
}
