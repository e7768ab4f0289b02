using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>The texture the 3D view is drawn into when it is drawn below the window's resolution; made again when its size changes.</summary>
internal sealed class SceneTarget : IDisposable
{
    private RenderTexture2D _texture;
    private bool _made;

    /// <summary>The texture of <paramref name="width"/> x <paramref name="height"/> pixels, smoothed when it is scaled up.</summary>
    public RenderTexture2D Of(int width, int height)
    {
        if (_made && _texture.Texture.Width == width && _texture.Texture.Height == height)
        {
            return _texture;
        }

        Dispose();
        _texture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_texture.Texture, TextureFilter.Bilinear);
        _made = true;
        return _texture;
    }

    public void Dispose()
    {
        if (_made)
        {
            Raylib.UnloadRenderTexture(_texture);
            _made = false;
        }
    }
}
