using System.Numerics;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Input;

namespace MissionDrive.Desktop.Input;

/// <summary>
/// Turns the raw mouse/touch and the drive key into the one engine pointer. The drive key (Space)
/// holds the pointer at the canvas centre, where a press drives and touches no button.
/// </summary>
internal static class PointerRules
{
    public static readonly Vector2 CanvasCentre = new(Letterbox.CanvasWidth / 2, Letterbox.CanvasHeight / 2);

    public static PointerSample Resolve(bool mouseHeld, Vector2 mouseScreen, bool driveKeyHeld, Letterbox box)
    {
        if (mouseHeld)
        {
            return new PointerSample(true, box.ToCanvas(mouseScreen));
        }

        if (driveKeyHeld)
        {
            return new PointerSample(true, CanvasCentre);
        }

        return new PointerSample(false, box.ToCanvas(mouseScreen));
    }

    /// <summary>
    /// Feeds a sample to the world's input; press and release edges come from the change of the held flag
    /// since <paramref name="previous"/>. A pointer held by someone else (the bot) is left alone.
    /// </summary>
    public static void Apply(InputState input, PointerSample previous, PointerSample sample)
    {
        if (sample.Held)
        {
            input.PointerDown(sample.CanvasPosition);
        }
        else if (previous.Held)
        {
            input.PointerUp(sample.CanvasPosition);
        }
        else if (!input.PointerHeld)
        {
            input.MovePointer(sample.CanvasPosition);
        }
    }

    /// <summary>
    /// Hands this frame's wheel turn (notches, +y away from the user) to the world's input, where the UI
    /// sends it to the list under the pointer. A wheel at rest adds nothing.
    /// </summary>
    public static void ApplyWheel(InputState input, Vector2 wheel)
    {
        if (wheel != Vector2.Zero && float.IsFinite(wheel.X) && float.IsFinite(wheel.Y))
        {
            input.Scroll(wheel);
        }
    }
}
