using MissionDrive.Platform.Settings;

namespace MissionDrive.Platform.Geolocation;

/// <summary>The "geolocation" section: the IP-geolocation service's JSON endpoint.</summary>
public sealed record GeolocationSettings
{
    public const string SectionName = "geolocation";

    /// <summary>The full address asked with a GET; empty means the region is never looked up.</summary>
    public string Endpoint { get; init; } = string.Empty;

    public bool HasEndpoint => Endpoint.Trim().Length > 0;

    public static GeolocationSettings Read(SettingsSource source)
    {
        var section = source.Section(SectionName);
        return new GeolocationSettings { Endpoint = section.Text("endpoint", string.Empty).Trim() };
    }
}
