namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>What one impression paid: <see cref="Value"/> in millionths of the currency.</summary>
public sealed record NetworkAdValue(long Value, string CurrencyCode)
{
    public static NetworkAdValue FromUsd(double usd) => new((long)Math.Round(usd * 1_000_000), "USD");
}
