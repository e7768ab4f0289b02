using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Popups;

/// <summary>Sets a popup's label when the popup has it.</summary>
internal static class PopupText
{
    public static void Set(Text? label, string value)
    {
        if (label != null)
        {
            label.Value = value;
        }
    }
}
