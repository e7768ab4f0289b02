namespace MissionDrive.Game.UI.Popups;

/// <summary>How a popup's panel comes and goes.</summary>
public enum PopupTweenType
{
    Scale = 0,
    Position = 1,
    Static = 2,
    Fade = 3,
}
