using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using Raylib_cs;
using EngineColor = MissionDrive.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// The 3D pass: merged scenery, every other active shape with its world matrix, blob shadows, particles,
/// all with the lit shader, through the scene camera, inside the letterboxed canvas.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const float NearPlane = 0.3f;
    private const float FarPlane = 600f;

    private readonly LitShader _shader;
    private readonly MeshCache _meshes;
    private readonly BatchCache _batches;
    private readonly MovingBatchCache _moving;
    private readonly RouteRenderer _routes = new();
    private readonly List<NearChunk> _nearFirst = new();
    private Material _material;

    public SceneRenderer()
    {
        _shader = new LitShader();
        _meshes = new MeshCache();
        _batches = new BatchCache(_meshes);
        _moving = new MovingBatchCache(_meshes);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    /// <summary>Shapes drawn one by one in the last frame (merged scenery not counted), for the frame figures.</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Merged scenery meshes drawn in the last frame (the others were out of view).</summary>
    public int LastMergedDraws { get; private set; }

    public void Draw(World world, Viewport viewport, in ViewCamera view, in FrameLight light)
    {
        var render = world.Render;
        Begin(viewport, view);
        _shader.SetFrame(light, RaySpace.Point(view.Position));
        LastDrawCalls = 0;
        LastMergedDraws = 0;

        var viewProjection = Frustum.ViewProjection(view, viewport.Width / (float)viewport.Height, NearPlane, FarPlane);
        DrawBatches(render, viewProjection, view.Position);
        DrawShapes(render, viewProjection, opaque: true);
        _routes.Draw(world, viewProjection);
        DrawShadows(render);
        DrawParticles(render);
        DrawShapes(render, viewProjection, opaque: false);
        _batches.EndFrame();
        _moving.EndFrame();
        End(viewport);
    }

    private static void Begin(Viewport viewport, in ViewCamera view)
    {
        var camera = new Camera3D(RaySpace.Point(view.Position), RaySpace.Point(view.Target), Vector3.UnitY, view.FieldOfView, CameraProjection.Perspective);
        Raylib.BeginMode3D(camera);

        // Our own viewport and projection: the canvas area only, with a sensible depth range.
        var glY = viewport.TargetHeight - viewport.Y - viewport.Height;
        Rlgl.Viewport(viewport.X, glY, viewport.Width, viewport.Height);
        var fov = Math.Clamp(view.FieldOfView, 5f, 150f) * (MathF.PI / 180f);
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(fov, viewport.Width / (double)viewport.Height, NearPlane, FarPlane));
    }

    private static void End(Viewport viewport)
    {
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, viewport.TargetWidth, viewport.TargetHeight);
    }

    private void DrawBatches(RenderWorld render, in Matrix4x4 viewProjection, Vector3 eye)
    {
        var batches = render.Batches;
        SetColor(new RlColor(255, 255, 255, 255));
        _nearFirst.Clear();
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (!batch.gameObject.activeInHierarchy)
            {
                continue;
            }

            if (batch.MovesAsOne)
            {
                DrawMoving(batch, viewProjection);
                continue;
            }

            var chunks = _batches.Get(batch).Chunks;
            for (var c = 0; c < chunks.Count; c++)
            {
                var chunk = chunks[c];
                if (Frustum.MayShow(viewProjection, chunk.Min, chunk.Max))
                {
                    _nearFirst.Add(new NearChunk(Vector3.DistanceSquared(eye, Vector3.Clamp(eye, chunk.Min, chunk.Max)), chunk));
                }
            }
        }

        // Nearest first: what stands in front hides what is behind before it is shaded, which software GL pays per pixel.
        _nearFirst.Sort(NearChunk.ByDistance);
        for (var i = 0; i < _nearFirst.Count; i++)
        {
            var chunk = _nearFirst[i].Chunk;
            var mesh = chunk.At(MathF.Sqrt(_nearFirst[i].Distance));
            _shader.SetEmissive(chunk.Emissive ? 1 : 0);
            Raylib.DrawMesh(mesh, _material, Matrix4x4.Identity);
            LastMergedDraws++;
        }

        _shader.SetEmissive(0);
    }

    private void DrawMoving(StaticBatch batch, in Matrix4x4 viewProjection)
    {
        var placement = batch.transform.LocalToWorldMatrix;
        var meshes = _moving.Get(batch, placement);
        var draw = RaySpace.DrawMatrix(placement);
        for (var m = 0; m < meshes.Meshes.Count; m++)
        {
            var (min, max) = meshes.Bounds[m];
            if (!Frustum.MayShowUnitShape(viewProjection, BoxMatrix(min, max) * placement))
            {
                continue;
            }

            _shader.SetEmissive(meshes.Emissive[m] ? 1 : 0);
            Raylib.DrawMesh(meshes.Meshes[m], _material, draw);
            LastMergedDraws++;
        }
    }

    /// <summary>The unit cube stretched over a box, so the view test of unit shapes serves merged meshes too.</summary>
    private static Matrix4x4 BoxMatrix(Vector3 min, Vector3 max) =>
        Matrix4x4.CreateScale(Vector3.Max(max - min, new Vector3(1e-3f))) * Matrix4x4.CreateTranslation((min + max) / 2);

    private void DrawShapes(RenderWorld render, in Matrix4x4 viewProjection, bool opaque)
    {
        var shapes = render.Shapes;
        if (!opaque)
        {
            Rlgl.DisableDepthMask();
        }

        for (var i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            var color = shape.Color;
            if ((shape.Batch != null && !(shape.Batch.MovesAsOne && Separate(shape))) || !shape.Visible || color.A == 0 || (color.A == 255) != opaque)
            {
                continue;
            }

            var world = shape.WorldMatrix;
            if (!Frustum.MayShowUnitShape(viewProjection, world))
            {
                continue;
            }

            _shader.SetEmissive(shape.Emissive ? 1 : 0);
            SetColor(ToRay(color));
            Raylib.DrawMesh(_meshes.Get(shape.Kind, shape.Size), _material, RaySpace.DrawMatrix(world));
            LastDrawCalls++;
        }

        if (!opaque)
        {
            Rlgl.EnableDepthMask();
        }
    }

    /// <summary>A member of a moving batch drawn on its own: it moves against the batch, or it is see-through.</summary>
    private bool Separate(ShapeRenderer shape) => shape.Color.A != 255 || _moving.IsLoose(shape) || !shape.Batch!.gameObject.activeInHierarchy;

    private void DrawShadows(RenderWorld render)
    {
        var shadows = render.Shadows;
        if (shadows.Count == 0)
        {
            return;
        }

        Rlgl.DisableDepthMask();
        _shader.SetEmissive(1);
        for (var i = 0; i < shadows.Count; i++)
        {
            var shadow = shadows[i];
            var at = shadow.transform.Position;

            // Whatever is in the air casts a smaller, fainter shadow, gone at 8 units up.
            var lift = Math.Clamp(at.Y / 8f, 0f, 1f);
            var opacity = shadow.Opacity * (1f - lift);
            if (opacity <= 0.01f)
            {
                continue;
            }

            var diameter = shadow.Radius * 2f * (1f - (lift * 0.4f));
            var world = Matrix4x4.CreateScale(diameter, 1f, diameter) * Matrix4x4.CreateTranslation(at.X, 0.07f, at.Z);
            SetColor(new RlColor((byte)10, (byte)20, (byte)40, (byte)(opacity * 255f)));
            Raylib.DrawMesh(_meshes.ShadowDisc, _material, RaySpace.DrawMatrix(world));
            LastDrawCalls++;
        }

        _shader.SetEmissive(0);
        Rlgl.EnableDepthMask();
    }

    private void DrawParticles(RenderWorld render)
    {
        var bursts = render.Particles;
        for (var i = 0; i < bursts.Count; i++)
        {
            var burst = bursts[i];
            var particles = burst.Particles;
            var mesh = _meshes.Get(burst.Shape, Vector3.One);
            _shader.SetEmissive(burst.Emissive ? 1 : 0);
            for (var p = 0; p < particles.Length; p++)
            {
                var progress = particles[p].Progress;
                var size = burst.SizeAt(progress);
                var color = burst.ColorAt(progress);
                if (color.A == 0 || size <= 0)
                {
                    continue;
                }

                // Tumble as they fly so boxes do not read as a grid of squares.
                var spin = Matrix4x4.CreateFromYawPitchRoll(p * 1.7f + (progress * 6f), p * 0.9f + (progress * 4f), 0);
                var world = Matrix4x4.CreateScale(size) * spin * Matrix4x4.CreateTranslation(particles[p].Position);
                SetColor(ToRay(color));
                Raylib.DrawMesh(mesh, _material, RaySpace.DrawMatrix(world));
                LastDrawCalls++;
            }
        }

        _shader.SetEmissive(0);
    }

    private readonly record struct NearChunk(float Distance, BatchChunk Chunk)
    {
        /// <summary>Nearest first, the ground after everything else.</summary>
        public static readonly Comparison<NearChunk> ByDistance = static (a, b) =>
            a.Chunk.Ground != b.Chunk.Ground ? a.Chunk.Ground.CompareTo(b.Chunk.Ground) : a.Distance.CompareTo(b.Distance);
    }

    private void SetColor(RlColor color) => _material.Maps[0].Color = color;

    private static RlColor ToRay(EngineColor c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        _batches.Dispose();
        _moving.Dispose();
        _meshes.Dispose();

        // The material's shader belongs to the lit shader and its texture is raylib's default: free the maps only.
        Raylib.MemFree(_material.Maps);
        _shader.Dispose();
    }
}
