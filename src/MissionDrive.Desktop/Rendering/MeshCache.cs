/*
 * Builds near and far CPU geometry for each ShapeKind up front, uploads the near versions and
 * hands out shared meshes or builders on request. Capsule requests go through CapsuleBucket, which
 * turns a size into an index common to the three lazily filled capsule arrays; other kinds index
 * their arrays directly. The constructor uploads at once, so a GL context must be current by then.
 * Returned meshes stay owned by the cache and are freed by Dispose.
 */
using MissionDrive.Engine.Rendering;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// One GPU mesh per unit shape, uploaded once; capsules come in a few height-to-width buckets so their
/// caps stay round; the CPU geometry is kept for merging static scenery, near and far (<see cref="UnitShapes.Far"/>).
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private const int CapsuleBuckets = 16;
    private const float CapsuleStep = 0.5f;

    /// <summary>
    /// Indexed by the numeric value of the kind, which works only while ShapeKind runs from zero
    /// without gaps.
    /// </summary>
    private readonly Mesh[] _meshes;
    private readonly MeshBuilder[] _geometry;
    private readonly Mesh?[] _capsules = new Mesh?[CapsuleBuckets];
    private readonly MeshBuilder?[] _capsuleGeometry = new MeshBuilder?[CapsuleBuckets];
    private readonly MeshBuilder[] _farGeometry;
    private readonly MeshBuilder?[] _farCapsuleGeometry = new MeshBuilder?[CapsuleBuckets];

    public MeshCache()
    {
        var kinds = Enum.GetValues<ShapeKind>();
        _meshes = new Mesh[kinds.Length];
        _geometry = new MeshBuilder[kinds.Length];
        _farGeometry = new MeshBuilder[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            _geometry[i] = UnitShapes.Build(kinds[i]);
            _farGeometry[i] = UnitShapes.Build(kinds[i], UnitShapes.Far);
            _meshes[i] = _geometry[i].Upload();
        }

        ShadowDisc = UnitShapes.SoftDisc().Upload();
    }

    public Mesh ShadowDisc { get; }

    public Mesh Get(ShapeKind kind, System.Numerics.Vector3 size)
    {
        if (kind != ShapeKind.Capsule)
        {
            return _meshes[(int)kind];
        }

        var bucket = CapsuleBucket(size);
        if (_capsules[bucket] is { } mesh)
        {
            return mesh;
        }

        // The first request for a bucket uploads here, so it too needs the GL context.
        var built = CapsuleGeometry(bucket).Upload();
        _capsules[bucket] = built;
        return built;
    }

    public MeshBuilder Geometry(ShapeKind kind, System.Numerics.Vector3 size) =>
        kind == ShapeKind.Capsule ? CapsuleGeometry(CapsuleBucket(size)) : _geometry[(int)kind];

    /// <summary>The coarse geometry of a shape seen from far off; the same as <see cref="Geometry"/> for shapes with no round part.</summary>
    public MeshBuilder FarGeometry(ShapeKind kind, System.Numerics.Vector3 size)
    {
        if (kind != ShapeKind.Capsule)
        {
            return _farGeometry[(int)kind];
        }

        // Far capsules use the same buckets and proportions as near ones, only cut with less
        // detail.
        var bucket = CapsuleBucket(size);
        return _farCapsuleGeometry[bucket] ??= UnitShapes.Capsule(1f + (bucket * CapsuleStep), UnitShapes.Far);
    }

    private MeshBuilder CapsuleGeometry(int bucket) =>
        _capsuleGeometry[bucket] ??= UnitShapes.Capsule(1f + (bucket * CapsuleStep));

    /// <summary>
    /// Bucket n stands for a height of 1 + n/2 widths, clamped to 1 through 8.5. A size of (0.6,
    /// 1.8, 0.5) has width 0.6 and aspect 3, so bucket 4. The floor on the width avoids dividing by
    /// zero.
    /// </summary>
    private static int CapsuleBucket(System.Numerics.Vector3 size)
    {
        var width = MathF.Max(MathF.Max(size.X, size.Z), 1e-4f);
        var aspect = size.Y / width;
        return Math.Clamp((int)MathF.Round((aspect - 1f) / CapsuleStep), 0, CapsuleBuckets - 1);
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes)
        {
            Raylib.UnloadMesh(mesh);
        }

        foreach (var mesh in _capsules)
        {
            // Buckets that were never requested are still null.
            if (mesh is { } m)
            {
                Raylib.UnloadMesh(m);
            }
        }

        Raylib.UnloadMesh(ShadowDisc);
    }
}
