namespace MissionDrive.Game.Ads;

/// <summary>One reported ad event: where it went, its name and its parameters in order.</summary>
public sealed record AdsEventRecord(AdsEventChannel Channel, string Name, IReadOnlyList<KeyValuePair<string, object>> Parameters)
{
    public object? this[string parameter]
    {
        get
        {
            foreach (var pair in Parameters)
            {
                if (pair.Key == parameter)
                {
                    return pair.Value;
                }
            }

            return null;
        }
    }
}
