using System.Numerics;

namespace MissionDrive.Desktop.Input;

/// <summary>
/// What the window read for the pointer in one frame: the mouse (held, pressed since the last frame, where on the
/// screen), the drive controls (Space, a gamepad's drive) and the wheel.
/// </summary>
internal readonly record struct PointerReading(
    bool MouseHeld,
    bool MousePressedInFrame,
    Vector2 MouseScreen,
    bool DriveHeld,
    bool DrivePressedInFrame,
    Vector2 Wheel);
