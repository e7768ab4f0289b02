using System.Numerics;
using MissionDrive.Desktop.Rendering;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace MissionDrive.Desktop.Sprites;

/// <summary>
/// Bakes the game's sprite drawings into textures: each picture is drawn into an offscreen texture at twice
/// the sprite size and shrunk into a smooth, mipmapped texture. Alpha adds up properly, so soft highlights
/// never punch holes.
/// </summary>
internal sealed class SpriteBaker : ISpriteBaker, IDisposable
{
    public const int SpriteSize = 256;
    public const int Oversample = 2;

    private readonly SpriteTextures _textures;
    private readonly SceneRenderer _scene;
    private readonly RenderTexture2D _target;
    private readonly RaylibDrawingSurface _surface;

    public SpriteBaker(SpriteTextures textures, SceneRenderer scene, TextPainter text)
    {
        _textures = textures;
        _scene = scene;
        _target = Raylib.LoadRenderTexture(SpriteSize * Oversample, SpriteSize * Oversample);
        _surface = new RaylibDrawingSurface(_target.Texture.Width, _target.Texture.Height, text);
    }

    public void Draw(string name, Action<IDrawingSurface> draw)
    {
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        BeginAlphaBlend();
        draw(_surface);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
        _textures.Add(name, Shrink());
    }

    public void Render(string name, World scene, SceneView view)
    {
        var light = new FrameLight
        {
            Direction = RaySpace.Point(Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f))),
            Light = new Vector3(0.75f),
            AmbientSky = new Vector3(0.62f),
            AmbientGround = new Vector3(0.42f),
            Fog = Vector3.One,
            FogStart = 1e5f,
            FogEnd = 2e5f,
        };
        var size = _target.Texture.Width;
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        BeginAlphaBlend();
        _scene.Draw(scene, Viewport.Whole(size, size), new ViewCamera(view.Eye, view.Target, view.FieldOfView), light);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        _textures.Add(name, Shrink());
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);

    internal static void BeginAlphaBlend()
    {
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    private Texture2D Shrink()
    {
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageResize(ref image, SpriteSize, SpriteSize);

        // The smaller levels are made here, not by the GL driver: a software driver compiles a program for its first
        // mipmap pass, and the first sprite would hold the first frame back by about 80 ms for it.
        Raylib.ImageMipmaps(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
