using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Input;
using Raylib_cs;

namespace MissionDrive.Desktop.Input;

/// <summary>Reads the mouse (touch arrives as the mouse on the desktop), its wheel and Space, and drives the engine pointer.</summary>
internal sealed class PointerFeeder
{
    private PointerSample _last;

    public void Feed(InputState input, Letterbox box)
    {
        var mouseHeld = Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.GetTouchPointCount() > 0;
        var position = Raylib.GetTouchPointCount() > 0 ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        var sample = PointerRules.Resolve(mouseHeld, position, Raylib.IsKeyDown(KeyboardKey.Space), box);
        PointerRules.Apply(input, _last, sample);
        _last = sample;
        PointerRules.ApplyWheel(input, Raylib.GetMouseWheelMoveV());
    }
}
