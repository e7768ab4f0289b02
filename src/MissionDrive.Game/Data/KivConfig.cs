namespace MissionDrive.Game.Data;

/// <summary>
/// The player's whole lasting progress, stored as one JSON document. Members are written in the order
/// they are declared here; a sub-record that is none is written as null.
/// </summary>
public sealed class KivConfig
{
    public GameData? GameData;
    public VehicleData? VehicleData;
    public MissionData? MissionData;
    public TrailsData? TrailsData;

    /// <summary>Set only by <see cref="KivSave.RemoveAds"/>; the non-rewarded ad formats skip themselves when true.</summary>
    public bool IsRemoveAds;

    /// <summary>True once the first-run defaults have been applied; never cleared.</summary>
    public bool IsFirst;

    public bool IsSecond;
}
