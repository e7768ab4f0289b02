namespace MissionDrive.Engine.UI;

/// <summary>Which way an arrow key moves the keyboard focus.</summary>
public enum FocusDirection
{
    Up,
    Down,
    Left,
    Right,
}
