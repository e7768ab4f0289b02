namespace MissionDrive.Platform.Ads;

/// <summary>Decides whether a load request gets an ad, from the fill rate and one seeded draw per request.</summary>
public sealed class AdFill
{
    private readonly Random _random;

    public AdFill(int seed)
    {
        _random = new Random(seed);
    }

    public bool Fills(float rate) => rate >= 1f || (rate > 0f && _random.NextDouble() < rate);
}
