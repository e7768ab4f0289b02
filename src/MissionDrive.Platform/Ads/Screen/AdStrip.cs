namespace MissionDrive.Platform.Ads.Screen;

/// <summary>
/// A banner or MREC placed at the bottom of the screen by one of the stand-ins. It is drawn while it is
/// visible and holds an ad; a collapsible banner stays large until it is collapsed (by the player or the app).
/// </summary>
public sealed class AdStrip
{
    /// <summary>Canvas units a standard banner takes at the bottom of the screen.</summary>
    public const float BannerHeight = 150f;

    /// <summary>How tall a collapsible banner grows where the screen leaves it the room.</summary>
    public const float ExpandedHeight = 560f;

    internal AdStrip(string sdkName, string unitId, StripKind kind)
    {
        SdkName = sdkName;
        UnitId = unitId;
        Kind = kind;
    }

    public string SdkName { get; }

    public string UnitId { get; }

    public StripKind Kind { get; internal set; }

    public string NetworkName { get; internal set; } = string.Empty;

    public bool IsVisible { get; internal set; }

    public bool HasAd { get; internal set; }

    /// <summary>Counts up each time the strip's content changes, so a view redraws its labels only then.</summary>
    public int Version { get; internal set; }

    public bool IsShown => IsVisible && HasAd;

    internal Action? Clicked { get; set; }

    public void Click() => Clicked?.Invoke();

    /// <summary>A collapsible banner shrinks to a standard banner; other strips ignore it.</summary>
    public void Collapse()
    {
        if (Kind != StripKind.CollapsibleBanner)
        {
            return;
        }

        Kind = StripKind.Banner;
        Version++;
    }

    internal void Changed() => Version++;
}
