using MissionDrive.Platform.Analytics;
using MissionDrive.Platform.Attribution;
using MissionDrive.Platform.Geolocation;
using MissionDrive.Platform.Store;

namespace MissionDrive.Platform.Settings;

/// <summary>
/// Everything the outside services are configured with, read once at start from
/// <c>&lt;data dir&gt;/settings.json</c> with <c>MISSIONDRIVE_&lt;SECTION&gt;_&lt;FIELD&gt;</c> environment
/// variables over it, and shared by every stand-in. One section per service: a new service adds its
/// record and one line in <see cref="Read(SettingsSource)"/>.
/// </summary>
public sealed record GameSettings
{
    public AnalyticsSettings Analytics { get; init; } = new();

    public AttributionSettings Attribution { get; init; } = new();

    public GeolocationSettings Geolocation { get; init; } = new();

    public AdsSettings Ads { get; init; } = AdsSettings.Default;

    public StoreSettings Store { get; init; } = new();

    /// <summary>The settings of <paramref name="dataDir"/> and the process environment.</summary>
    public static GameSettings Load(string? dataDir) => Load(dataDir, Environment.GetEnvironmentVariable);

    public static GameSettings Load(string? dataDir, Func<string, string?> environment)
    {
        using var source = SettingsSource.Open(dataDir, environment);
        return Read(source);
    }

    /// <summary>Reads every section, then reports what the file holds that no section knows.</summary>
    public static GameSettings Read(SettingsSource source)
    {
        var settings = new GameSettings
        {
            Analytics = AnalyticsSettings.Read(source),
            Attribution = AttributionSettings.Read(source),
            Geolocation = GeolocationSettings.Read(source),
            Ads = AdsSettingsReader.Read(source),
            Store = StoreSettings.Read(source),
        };
        source.ReportUnknown();
        return settings;
    }
}
