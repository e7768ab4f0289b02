namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>One ad request of the second network, with optional text extras ("collapsible" = "bottom").</summary>
public sealed class NetworkAdRequest
{
    public const string CollapsibleExtra = "collapsible";

    private readonly Dictionary<string, string> _extras = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Extras => _extras;

    public NetworkAdRequest AddExtra(string key, string value)
    {
        _extras[key] = value;
        return this;
    }
}
