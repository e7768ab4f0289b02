using MissionDrive.Desktop.Rendering;
using MissionDrive.Desktop.Sprites;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Content.Sprites;
using Raylib_cs;

namespace MissionDrive.Desktop.Window;

/// <summary>
/// The game's icon (<see cref="AppIconArt"/>) drawn at each of its sizes through the sprite surface, for the open
/// window and as a PNG for a desktop entry. Needs the window's drawing context.
/// </summary>
internal static unsafe class WindowIcon
{
    /// <summary>Each size is drawn this many times larger and shrunk, so its edges are smooth.</summary>
    private const int Oversample = 2;

    /// <summary>Hands every size to the window; the desktop shows the one that fits its place.</summary>
    public static void Apply()
    {
        var images = AppIconArt.Sizes.Select(Draw).ToArray();
        fixed (Image* first = images)
        {
            Raylib.SetWindowIcons(first, images.Length);
        }

        foreach (var image in images)
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Writes the largest size to <paramref name="path"/>; false, with one error line, when it cannot.</summary>
    public static bool WritePng(string path)
    {
        var image = Draw(AppIconArt.Sizes[0]);
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
        {
            Log.Error("icon " + path + " cannot be written");
        }

        return saved;
    }

    private static Image Draw(int pixels)
    {
        var side = pixels * Oversample;
        var target = Raylib.LoadRenderTexture(side, side);
        var canvas = new IconCanvas(new RaylibDrawingSurface(side, side, new TextPainter(Raylib.GetFontDefault())));
        Raylib.BeginTextureMode(target);
        Rlgl.DisableBackfaceCulling();
        SpriteBaker.BeginAlphaBlend();
        canvas.ClearToInk();
        AppIconArt.Draw(canvas, pixels);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageResize(ref image, pixels, pixels);
        return image;
    }
}
