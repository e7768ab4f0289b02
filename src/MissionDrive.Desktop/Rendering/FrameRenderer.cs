using System.Numerics;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Scenes;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>Draws one frame: bars, sky, the 3D scene, then the interface, all inside the letterboxed canvas.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly TextPainter _text;

    public FrameRenderer(TextPainter text)
    {
        _text = text;
    }

    public void Draw(World world, Letterbox box)
    {
        Raylib.ClearBackground(SkyBackdrop.Bars);
        SkyBackdrop.Draw(box, new Color(86, 168, 255, 255), new Color(206, 236, 255, 255));
        _text.Draw("MissionDrive", box.ToScreen(new Vector2(80, 120)), 110 * box.Scale, Color.White);
    }

    public void Dispose()
    {
    }
}
