/*
 * Constants that must equal the clips' own names, since SoundManager finds a clip by exact,
 * case-sensitive comparison. A name without a matching clip plays nothing there and logs no error.
 */
namespace MissionDrive.Game.Framework;

/// <summary>The clip names the game plays: effects ("sfx_"), music loops ("mfx_") and engine loops.</summary>
public static class SoundNames
{
    public const string Chest = "sfx_chest";
    public const string Collect = "sfx_collect";
    public const string Failed = "sfx_failed";
    public const string Win = "sfx_win";
    public const string Horn = "sfx_horn";
    public const string Coin = "sfx_coin";
    public const string Key = "sfx_key";
    public const string ButtonLow = "sfx_button_low";
    public const string ButtonHigh = "sfx_button_high";
    public const string Purchase = "sfx_purchase";
    public const string Open = "sfx_open";
    public const string Close = "sfx_close";
    public const string Explosion = "sfx_explosion";
    public const string Shot = "sfx_shot";
    public const string Water = "sfx_water";
    public const string WaterJet = "sfx_water_jet";

    public const string EngineCar = "sfx_engine_car";
    public const string EngineHeavy = "sfx_engine_heavy";
    public const string EnginePropeller = "sfx_engine_propeller";
    public const string EngineRotor = "sfx_engine_rotor";

    /// <summary>
    /// PlayMusic searches these in the manager's musics list, not in sounds. The source's holder
    /// object takes the clip's name too, so the same string later finds it to stop or replay.
    /// </summary>
    public const string MusicTaxi = "mfx_taxi";
    public const string MusicDanger = "mfx_danger";
    public const string MusicAmbulance = "mfx_ambulance";
    public const string MusicTruck = "mfx_truck";
}
