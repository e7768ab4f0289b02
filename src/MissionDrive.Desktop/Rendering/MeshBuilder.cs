using System.Numerics;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// Triangles with normals and vertex colours in engine space, built on the CPU: the unit shapes, and
/// merged static scenery. <see cref="Upload"/> mirrors them into raylib space and hands them to the GPU.
/// </summary>
internal sealed class MeshBuilder
{
    /// <summary>Indices are 16 bit, so one mesh holds at most this many vertices.</summary>
    public const int MaxVertices = 65535;

    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Color> _colors = new();
    private readonly List<int> _indices = new();

    public int VertexCount => _positions.Count;

    public IReadOnlyList<Vector3> Positions => _positions;

    public IReadOnlyList<Vector3> Normals => _normals;

    public IReadOnlyList<int> Indices => _indices;

    public int IndexCount => _indices.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
        return _positions.Count - 1;
    }

    /// <summary>A triangle wound clockwise seen from its front (the engine's left-handed convention).</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>A flat quad; corners clockwise seen from the front.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var i = AddVertex(a, normal, color);
        AddVertex(b, normal, color);
        AddVertex(c, normal, color);
        AddVertex(d, normal, color);
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i, i + 2, i + 3);
    }

    /// <summary>Appends another builder's triangles moved by <paramref name="world"/> and tinted by <paramref name="tint"/>.</summary>
    public void Append(MeshBuilder source, in Matrix4x4 world, Color tint)
    {
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var flip = world.GetDeterminant() < 0;
        var start = _positions.Count;
        for (var i = 0; i < source._positions.Count; i++)
        {
            var n = Vector3.TransformNormal(source._normals[i], normalMatrix);
            var length = n.Length();
            _positions.Add(Vector3.Transform(source._positions[i], world));
            _normals.Add(length > 1e-8f ? n / length : Vector3.UnitY);
            _colors.Add(Multiply(source._colors[i], tint));
        }

        for (var i = 0; i < source._indices.Count; i += 3)
        {
            _indices.Add(start + source._indices[i]);
            _indices.Add(start + source._indices[flip ? i + 2 : i + 1]);
            _indices.Add(start + source._indices[flip ? i + 1 : i + 2]);
        }
    }

    public void Bounds(out Vector3 min, out Vector3 max)
    {
        min = new Vector3(float.MaxValue);
        max = new Vector3(float.MinValue);
        for (var i = 0; i < _positions.Count; i++)
        {
            min = Vector3.Min(min, _positions[i]);
            max = Vector3.Max(max, _positions[i]);
        }
    }

    public void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _colors.Clear();
        _indices.Clear();
    }

    public static Color Multiply(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>Copies the triangles into raylib-owned memory in raylib space and uploads them.</summary>
    public unsafe Mesh Upload()
    {
        if (_positions.Count > MaxVertices)
        {
            throw new InvalidOperationException("a mesh holds at most " + MaxVertices + " vertices, got " + _positions.Count);
        }

        var mesh = new Mesh { VertexCount = _positions.Count, TriangleCount = _indices.Count / 3 };
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(_positions.Count * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(_positions.Count * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(_positions.Count * 4));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(_indices.Count * sizeof(ushort)));
        for (var i = 0; i < _positions.Count; i++)
        {
            var p = RaySpace.Point(_positions[i]);
            var n = RaySpace.Point(_normals[i]);
            mesh.Vertices[i * 3] = p.X;
            mesh.Vertices[(i * 3) + 1] = p.Y;
            mesh.Vertices[(i * 3) + 2] = p.Z;
            mesh.Normals[i * 3] = n.X;
            mesh.Normals[(i * 3) + 1] = n.Y;
            mesh.Normals[(i * 3) + 2] = n.Z;
            var c = _colors[i];
            mesh.Colors[i * 4] = c.R;
            mesh.Colors[(i * 4) + 1] = c.G;
            mesh.Colors[(i * 4) + 2] = c.B;
            mesh.Colors[(i * 4) + 3] = c.A;
        }

        // The picture is the same after mirroring, so fronts still look clockwise on screen; GL wants them counter-clockwise.
        for (var i = 0; i < _indices.Count; i += 3)
        {
            mesh.Indices[i] = (ushort)_indices[i];
            mesh.Indices[i + 1] = (ushort)_indices[i + 2];
            mesh.Indices[i + 2] = (ushort)_indices[i + 1];
        }

        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
