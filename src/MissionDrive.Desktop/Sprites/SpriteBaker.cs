using Raylib_cs;

namespace MissionDrive.Desktop.Sprites;

/// <summary>
/// Runs a drawing into an offscreen texture at twice the sprite size and turns it into a smooth,
/// mipmapped sprite texture. Alpha adds up properly, so soft highlights never punch holes.
/// </summary>
internal sealed class SpriteBaker : IDisposable
{
    public const int Oversample = 2;

    private readonly RenderTexture2D _target;

    public SpriteBaker(int size)
    {
        Size = size;
        _target = Raylib.LoadRenderTexture(size * Oversample, size * Oversample);
    }

    public int Size { get; }

    public int DrawPixels => Size * Oversample;

    public Texture2D Bake(Action draw, Color clear)
    {
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(clear);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        draw();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageResize(ref image, Size, Size);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);
}
