using System.Globalization;

namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>What one impression paid: <see cref="Value"/> in millionths of the currency.</summary>
public sealed record NetworkAdValue(long Value, string CurrencyCode)
{
    public static NetworkAdValue FromUsd(double usd) => new((long)Math.Round(usd * 1_000_000), "USD");

    /// <summary>The amount in the currency itself, as revenue reports carry it: "0.0004 USD" for 400 millionths.</summary>
    public string InCurrency() => (Value / 1_000_000d).ToString("0.######", CultureInfo.InvariantCulture) + " " + CurrencyCode;
}
