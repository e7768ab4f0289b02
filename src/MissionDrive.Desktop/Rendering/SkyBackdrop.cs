using Raylib_cs;
using MissionDrive.Desktop.Window;

namespace MissionDrive.Desktop.Rendering;

/// <summary>The vertical sky gradient behind the scene, and the bars around the letterboxed canvas.</summary>
internal static class SkyBackdrop
{
    public static readonly Color Bars = new(24, 30, 48, 255);

    /// <summary>
    /// Sky from <paramref name="top"/> at the top edge to <paramref name="horizon"/> at the horizon line
    /// (<paramref name="horizonFraction"/> of the canvas height down), the horizon colour below it.
    /// </summary>
    public static void Draw(Letterbox box, Color top, Color horizon, float horizonFraction)
    {
        var x = (int)box.OffsetX;
        var y = (int)box.OffsetY;
        var line = (int)(Math.Clamp(horizonFraction, 0.05f, 1f) * box.Height);
        Raylib.DrawRectangleGradientV(x, y, box.Width, line, top, horizon);
        if (line < box.Height)
        {
            Raylib.DrawRectangle(x, y + line, box.Width, box.Height - line, horizon);
        }
    }

    /// <summary>Where the horizon crosses the screen for a view, as a fraction of the height from the top.</summary>
    public static float HorizonFraction(in ViewCamera view)
    {
        var look = view.Target - view.Position;
        var flat = MathF.Sqrt((look.X * look.X) + (look.Z * look.Z));
        var pitchDown = MathF.Atan2(-look.Y, MathF.Max(flat, 1e-4f));
        var halfFov = Math.Clamp(view.FieldOfView, 5f, 150f) * (MathF.PI / 360f);
        return 0.5f - (MathF.Tan(pitchDown) / (2f * MathF.Tan(halfFov)));
    }
}
