using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Input;
using Raylib_cs;

namespace MissionDrive.Desktop.Input;

/// <summary>
/// Reads the mouse (touch arrives as the mouse on the desktop) and its wheel from the window, with the presses the
/// X server reported since the last frame, and feeds them and the drive controls through <see cref="PointerTracker"/>.
/// </summary>
internal sealed class PointerFeeder : IDisposable
{
    private readonly PointerTracker _tracker = new();
    private readonly X11ButtonEdges? _edges = X11ButtonEdges.TryOpen();

    /// <param name="input">The world's input.</param>
    /// <param name="box">Where the canvas sits in the window.</param>
    /// <param name="driveHeld">Space or a gamepad's drive is down.</param>
    /// <param name="drivePressedInFrame">Space was pressed since the last frame, released or not.</param>
    public void Feed(InputState input, Letterbox box, bool driveHeld, bool drivePressedInFrame)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        var held = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        var position = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();

        // Drained every frame; a press only counts while it was ours: the window focused, the pointer over it.
        var quick = _edges != null && _edges.TakeLeftPresses() > 0 && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        var pressed = quick || Raylib.IsMouseButtonPressed(MouseButton.Left);
        _tracker.Feed(input, new PointerReading(held, pressed, position, driveHeld, drivePressedInFrame, Raylib.GetMouseWheelMoveV()), box);
    }

    public void Dispose() => _edges?.Dispose();
}
