using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Popups;

/// <summary>One entry of the settings popup.</summary>
public abstract class SettingBase : MonoBase
{
    /// <summary>Brings the entry's look in line with the stored switch.</summary>
    public abstract void Show();
}
