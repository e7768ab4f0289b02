using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Splines;

namespace MissionDrive.Engine.Rendering;

/// <summary>
/// What a world has to draw, kept up to date by the drawable components as they are switched on and off,
/// so the renderer never walks the hierarchy. Lists are unordered; iterate them with an index.
/// </summary>
public sealed class RenderWorld
{
    private readonly Registry<ShapeRenderer> _shapes = new();
    private readonly Registry<BlobShadow> _shadows = new();
    private readonly Registry<ParticleBurst> _particles = new();
    private readonly Registry<StaticBatch> _batches = new();
    private readonly Registry<SplineRenderer> _splines = new();
    private readonly List<DirectionalLight> _lights = new();
    private readonly List<SceneLighting> _lightings = new();

    internal RenderWorld()
    {
    }

    /// <summary>Every active shape, batched or not (<see cref="ShapeRenderer.Batch"/> tells which).</summary>
    public IReadOnlyList<ShapeRenderer> Shapes => _shapes.Items;

    public IReadOnlyList<BlobShadow> Shadows => _shadows.Items;

    /// <summary>Bursts with particles in flight.</summary>
    public IReadOnlyList<ParticleBurst> Particles => _particles.Items;

    public IReadOnlyList<StaticBatch> Batches => _batches.Items;

    /// <summary>Every enabled spline strip (route lines) on an active object.</summary>
    public IReadOnlyList<SplineRenderer> Splines => _splines.Items;

    /// <summary>The cameras the scene may be seen through.</summary>
    public CameraRegistry Cameras { get; } = new();

    /// <summary>The sun of the scene: the most recently enabled light, or null.</summary>
    public DirectionalLight? Light => _lights.Count > 0 ? _lights[^1] : null;

    /// <summary>Sky, ambient and fog: the most recently enabled settings, or null for the renderer's defaults.</summary>
    public SceneLighting? Lighting => _lightings.Count > 0 ? _lightings[^1] : null;

    internal void AddShape(ShapeRenderer shape) => _shapes.Add(shape);

    internal void RemoveShape(ShapeRenderer shape) => _shapes.Remove(shape);

    internal void AddShadow(BlobShadow shadow) => _shadows.Add(shadow);

    internal void RemoveShadow(BlobShadow shadow) => _shadows.Remove(shadow);

    internal void AddParticles(ParticleBurst burst) => _particles.Add(burst);

    internal void RemoveParticles(ParticleBurst burst) => _particles.Remove(burst);

    internal void AddBatch(StaticBatch batch) => _batches.Add(batch);

    internal void RemoveBatch(StaticBatch batch) => _batches.Remove(batch);

    internal void AddSpline(SplineRenderer spline) => _splines.Add(spline);

    internal void RemoveSpline(SplineRenderer spline) => _splines.Remove(spline);

    internal void AddLight(DirectionalLight light)
    {
        _lights.Remove(light);
        _lights.Add(light);
    }

    internal void RemoveLight(DirectionalLight light) => _lights.Remove(light);

    internal void AddLighting(SceneLighting lighting)
    {
        _lightings.Remove(lighting);
        _lightings.Add(lighting);
    }

    internal void RemoveLighting(SceneLighting lighting) => _lightings.Remove(lighting);
}
