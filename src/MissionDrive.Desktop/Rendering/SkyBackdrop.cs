using Raylib_cs;
using MissionDrive.Desktop.Window;

namespace MissionDrive.Desktop.Rendering;

/// <summary>The vertical sky gradient behind the scene, and the bars around the letterboxed canvas.</summary>
internal static class SkyBackdrop
{
    public static readonly Color Bars = new(24, 30, 48, 255);

    /// <summary>
    /// Clears the target to <paramref name="horizon"/>, draws the bars beside or above and below the canvas and
    /// the sky from <paramref name="top"/> at the canvas's top edge to the horizon line (<paramref name="horizonFraction"/>
    /// of its height down). Below the line the clear's colour stays: a clear costs next to nothing where a
    /// drawn rectangle is shaded pixel by pixel on a software renderer, and the ground covers most of it.
    /// </summary>
    public static void Draw(Letterbox box, int targetWidth, int targetHeight, Color top, Color horizon, float horizonFraction)
    {
        Raylib.ClearBackground(horizon);
        var x = (int)box.OffsetX;
        var y = (int)box.OffsetY;
        if (x > 0)
        {
            Raylib.DrawRectangle(0, 0, x, targetHeight, Bars);
            Raylib.DrawRectangle(x + box.Width, 0, targetWidth - x - box.Width, targetHeight, Bars);
        }

        if (y > 0)
        {
            Raylib.DrawRectangle(0, 0, targetWidth, y, Bars);
            Raylib.DrawRectangle(0, y + box.Height, targetWidth, targetHeight - y - box.Height, Bars);
        }

        var line = (int)(Math.Clamp(horizonFraction, 0.05f, 1f) * box.Height);
        Raylib.DrawRectangleGradientV(x, y, box.Width, line, top, horizon);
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
