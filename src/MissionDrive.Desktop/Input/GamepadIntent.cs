namespace MissionDrive.Desktop.Input;

/// <summary>What a gamepad means in one frame: the drive held, and the keys it stands in for (arrows, Enter, Escape).</summary>
internal readonly record struct GamepadIntent(bool Drive, bool Up, bool Down, bool Left, bool Right, bool Enter, bool Back);
