using MissionDrive.Game.Data;

namespace MissionDrive.Game.Ads;

/// <summary>
/// Whether the player is in the region whose banner and app-open ads come from the mediation SDK: the
/// stored country code is exactly "RU" or "ru". The region lookup stores the code; the ad components
/// read it at every call.
/// </summary>
public static class AdsRegion
{
    public static bool IsRussia()
    {
        var code = KivSave.KivConfig.GameData?.CountryCode;
        return code is "RU" or "ru";
    }
}
