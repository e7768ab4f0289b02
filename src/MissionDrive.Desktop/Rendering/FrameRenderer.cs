using System.Numerics;
using MissionDrive.Desktop.Sprites;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using RlColor = Raylib_cs.Color;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// Draws one frame: bars, sky, the 3D scene, then the interface, all inside the letterboxed canvas. Below
/// full scale the sky and the scene are drawn into a smaller texture that is then stretched over the canvas,
/// while the interface keeps the window's resolution.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Vector3 DefaultSkyTop = new(0.38f, 0.67f, 1f);
    private static readonly Vector3 DefaultSkyBottom = new(0.8f, 0.91f, 1f);

    private readonly SceneRenderer _scene = new();
    private readonly SceneTarget _target = new();
    private readonly UiRenderer _ui;

    public FrameRenderer(TextPainter text, SpriteTextures sprites)
    {
        _ui = new UiRenderer(text, sprites);
    }

    public SceneRenderer Scene => _scene;

    /// <param name="renderScale">The 3D view's resolution against the window's, at most 1.</param>
    public void Draw(World world, Letterbox box, float renderScale)
    {
        var settings = world.Render.Lighting;
        var skyTop = ToRay(settings != null ? settings.SkyTop : ToEngine(DefaultSkyTop));
        var skyBottom = settings != null ? settings.SkyBottom : ToEngine(DefaultSkyBottom);
        var view = CameraFinder.Find(world);
        var light = Lighting(world.Render, settings, skyBottom);
        Raylib.ClearBackground(SkyBackdrop.Bars);
        var width = Math.Max(1, (int)MathF.Round(box.Width * renderScale));
        var height = Math.Max(1, (int)MathF.Round(box.Height * renderScale));
        if (renderScale >= 1f || width >= box.Width)
        {
            SkyBackdrop.Draw(box, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), skyTop, ToRay(skyBottom), SkyBackdrop.HorizonFraction(view));
            _scene.Draw(world, Viewport.Of(box, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), view, light);
        }
        else
        {
            DrawScaled(world, box, width, height, view, light, skyTop, ToRay(skyBottom));
        }

        _ui.Draw(world, box);
    }

    private void DrawScaled(World world, Letterbox box, int width, int height, in ViewCamera view, in FrameLight light, RlColor skyTop, RlColor skyBottom)
    {
        Raylib.ClearBackground(SkyBackdrop.Bars);
        var target = _target.Of(width, height);
        Raylib.BeginTextureMode(target);
        SkyBackdrop.Draw(new Letterbox(0, 0, box.Scale * width / box.Width, width, height), width, height, skyTop, skyBottom, SkyBackdrop.HorizonFraction(view));
        _scene.Draw(world, Viewport.Whole(width, height), view, light);
        Raylib.EndTextureMode();

        // Copied without blending: see-through shapes leave the texture's alpha below one.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var source = new Rectangle(0, 0, width, -height);
        var onScreen = new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height);
        Raylib.DrawTexturePro(target.Texture, source, onScreen, Vector2.Zero, 0f, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private static FrameLight Lighting(RenderWorld render, SceneLighting? settings, MissionDrive.Engine.Rendering.Color horizon)
    {
        var sun = render.Light;
        var light = new FrameLight
        {
            Direction = RaySpace.Point(sun?.Direction ?? Vector3.Normalize(new Vector3(-0.35f, -1f, -0.45f))),
            Light = Linear(sun?.Color ?? MissionDrive.Engine.Rendering.Color.White) * SunStrength(sun?.Intensity ?? 1f),
        };
        var ambient = Linear(settings?.Ambient ?? MissionDrive.Engine.Rendering.Color.White) * (settings?.AmbientIntensity ?? 0.45f);
        light.AmbientSky = ambient;
        light.AmbientGround = ambient * 0.7f;
        if (settings is { FogEnabled: true })
        {
            light.Fog = Linear(settings.FogColor);
            light.FogStart = settings.FogStart;
            light.FogEnd = settings.FogEnd;
        }
        else
        {
            // A little haze toward the horizon colour keeps the far end of the map soft.
            light.Fog = Linear(horizon);
            light.FogStart = 90f;
            light.FogEnd = 320f;
        }

        return light;
    }

    /// <summary>
    /// Diffuse strength for a light intensity: 1 gives a sunny day with room above it, and brighter lights
    /// grow ever more slowly so a map lit at 2 is sunnier without burning out.
    /// </summary>
    public static float SunStrength(float intensity) => intensity <= 0 ? 0 : 0.55f * MathF.Pow(intensity, 0.6f);

    private static Vector3 Linear(MissionDrive.Engine.Rendering.Color c) => new(c.R / 255f, c.G / 255f, c.B / 255f);

    private static MissionDrive.Engine.Rendering.Color ToEngine(Vector3 v) => new((byte)(v.X * 255), (byte)(v.Y * 255), (byte)(v.Z * 255));

    private static RlColor ToRay(MissionDrive.Engine.Rendering.Color c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        _target.Dispose();
        _scene.Dispose();
    }
}
