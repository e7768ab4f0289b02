using Raylib_cs;
using MissionDrive.Desktop.Window;

namespace MissionDrive.Desktop.Rendering;

/// <summary>The vertical sky gradient behind the scene, and the bars around the letterboxed canvas.</summary>
internal static class SkyBackdrop
{
    public static readonly Color Bars = new(24, 30, 48, 255);

    public static void Draw(Letterbox box, Color top, Color horizon)
    {
        Raylib.DrawRectangleGradientV((int)box.OffsetX, (int)box.OffsetY, box.Width, box.Height, top, horizon);
    }
}
