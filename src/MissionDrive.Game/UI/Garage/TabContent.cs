using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The content of one garage tab. Every time its object is switched on it rebuilds itself from the save record.</summary>
public abstract class TabContent : MonoBase
{
    /// <summary>The vehicle selected in this tab; none until a slot is touched.</summary>
    public VehicleConfig? CurrentVehicleConfig;

    public abstract void ShowContent();

    public virtual void HideAllPanelActive()
    {
    }

    public virtual void HideAllPanelEquip()
    {
    }

    public virtual void CheckGroupBuy()
    {
    }

    protected override void OnEnable() => ShowContent();
}
