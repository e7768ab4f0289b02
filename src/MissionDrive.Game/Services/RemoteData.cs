namespace MissionDrive.Game.Services;

/// <summary>The remote-settings record. Nothing fills it yet, so every field stays zero or empty.</summary>
public sealed class RemoteData
{
    public int TimeShowInter;
    public int RateLevel;
    public int AdsOpenApp;
    public string Chapter2 = string.Empty;
    public int Rate;
}
