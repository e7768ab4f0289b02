namespace MissionDrive.Game.Ads;

/// <summary>The members of the geolocation service's reply that the game reads.</summary>
public sealed class GeoIP
{
    /// <summary>The country's name.</summary>
    public string? country;

    /// <summary>The two-letter country code.</summary>
    public string? countryCode;
}
