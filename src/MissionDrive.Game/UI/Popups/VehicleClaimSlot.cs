using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Popups;

/// <summary>The display of one claimable vehicle in the vehicle-claim popup.</summary>
public sealed class VehicleClaimSlot : SingletonGame<VehicleClaimSlot>
{
    /// <summary>The vehicle it shows; unique within the popup's list.</summary>
    public int Id;
}
