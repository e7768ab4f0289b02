using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Platform;
using MissionDrive.Platform.Attribution;

namespace MissionDrive.Game.Services;

/// <summary>
/// Starts the attribution service when the component starts: its ad-revenue module, then set-up with
/// <see cref="Key"/> and this component as the receiver, then the start itself. Nothing waits for consent
/// or for analytics. The key comes from the settings, never from code, and is never logged.
/// </summary>
public sealed class AppflyerManager : Component, IAttributionReceiver
{
    /// <summary>The attribution developer key.</summary>
    public string Key = string.Empty;

    /// <summary>The store app id of the other mobile platform; not used on this one.</summary>
    public string IOSAppID = string.Empty;

    /// <summary>This game does nothing with the install's attribution.</summary>
    public void OnConversionData(IReadOnlyDictionary<string, string> data)
    {
    }

    public void OnConversionFailed(string error)
    {
    }

    protected override void Start()
    {
        try
        {
            var attribution = PlatformServices.Current.Attribution;
            attribution.StartAdRevenueModule();
            attribution.Init(Key, string.Empty, this);
            attribution.Start();
        }
        catch (Exception e)
        {
            Log.Warning("AppflyersError: " + e.Message);
        }
    }
}
