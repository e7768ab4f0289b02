using System.Numerics;

namespace MissionDrive.Desktop.Input;

/// <summary>
/// One frame of a gamepad as read: A, B and Start, the D-pad, the left stick (x right, y down, -1..1) and the
/// right trigger (-1 at rest to 1 fully pulled). The default is no gamepad.
/// </summary>
internal readonly record struct GamepadReading(
    bool Connected,
    bool A,
    bool B,
    bool Start,
    bool PadUp,
    bool PadDown,
    bool PadLeft,
    bool PadRight,
    Vector2 LeftStick,
    float RightTrigger);
