/*
 * Keeps one view per ad unit and takes it through a loop of load, impression and refresh, with
 * each wait queued on the ad clock, so nothing moves unless that clock is advanced. Create must
 * come first: Show, Hide and SetBackgroundColor ignore a unit that has no view. Create and the
 * refresh timer both go through Load; Show and a successful load both end in Impression, which
 * pays for an unseen ad and arms the next refresh.
 */
using MissionDrive.Engine.Rendering;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>
/// The banner or MREC format of the local mediation stand-in: one strip per ad unit at the bottom of the
/// screen. Creating a view loads its first ad; a shown view pays one impression per ad and loads a
/// fresh one every refresh period while it stays shown.
/// </summary>
public sealed class MediationBannerStandIn : IMediationBannerFormat
{
    private readonly AdFormat _format;
    private readonly string _formatLabel;
    private readonly AdClock _clock;
    private readonly AdScreen _screen;
    private readonly AdFill _fill;
    private readonly float _refreshSeconds;
    private readonly Dictionary<string, View> _views = new(StringComparer.Ordinal);

    internal MediationBannerStandIn(AdFormat format, string formatLabel, AdFormatBehaviour behaviour, float refreshSeconds, AdClock clock, AdScreen screen, AdFill fill)
    {
        _format = format;
        _formatLabel = formatLabel;
        Behaviour = behaviour;
        _refreshSeconds = refreshSeconds;
        _clock = clock;
        _screen = screen;
        _fill = fill;
    }

    public event Action<string, MediationAdInfo>? Loaded;

    public event Action<string, MediationError>? LoadFailed;

    public event Action<string, MediationAdInfo>? Clicked;

    public event Action<string, MediationAdInfo>? Expanded;

    public event Action<string, MediationAdInfo>? Collapsed;

    public event Action<string, MediationAdInfo>? RevenuePaid;

    public AdFormatBehaviour Behaviour { get; set; }

    /// <summary>Times a view was created, counting a second create of the same unit.</summary>
    public int Creates { get; private set; }

    /// <summary>
    /// A second call for the same unit keeps its view, strip and visibility; it takes the new
    /// position and asks for another ad, unless a load is already on its way.
    /// </summary>
    public void Create(string adUnitId, BannerPosition position)
    {
        Creates++;
        if (!_views.TryGetValue(adUnitId, out var view))
        {
            var strip = _screen.AddStrip(MediationStandIn.SdkName, adUnitId, _format == AdFormat.Mrec ? StripKind.Mrec : StripKind.Banner);
            view = new View(strip);
            _views.Add(adUnitId, view);
            strip.Clicked = () =>
            {
                // A click opens the advertiser's page, which the stand-in has none of: it comes straight back.
                var ad = view.Ad;
                // The local holds the ad that was clicked, so the collapse reports the same one
                // even if a refresh replaces view.Ad first. Before the first successful load there
                // is no ad and a click raises nothing.
                if (ad != null)
                {
                    SdkEvent.Raise(Clicked, adUnitId, ad, "clicked");
                    SdkEvent.Raise(Expanded, adUnitId, ad, "expanded");
                    // Queued, so Collapsed is raised after Clicked and Expanded and not inside the
                    // press.
                    _clock.After(0, () => SdkEvent.Raise(Collapsed, adUnitId, ad, "collapsed"));
                }
            };
        }

        view.Position = position;
        Load(adUnitId, view);
    }

    public void SetBackgroundColor(string adUnitId, Color color)
    {
        if (_views.TryGetValue(adUnitId, out var view))
        {
            view.Background = color;
        }
    }

    public void Show(string adUnitId)
    {
        if (!_views.TryGetValue(adUnitId, out var view))
        {
            return;
        }

        view.Strip.IsVisible = true;
        view.Strip.Changed();
        Impression(adUnitId, view);
    }

    public void Hide(string adUnitId)
    {
        if (_views.TryGetValue(adUnitId, out var view))
        {
            view.Strip.IsVisible = false;
            view.Strip.Changed();
        }
    }

    public bool IsCreated(string adUnitId) => _views.ContainsKey(adUnitId);

    public bool IsShown(string adUnitId) => _views.TryGetValue(adUnitId, out var view) && view.Strip.IsShown;

    private void Load(string adUnitId, View view)
    {
        // One request at a time per unit: a create or refresh that meets a running load is
        // dropped, not queued.
        if (view.Loading)
        {
            return;
        }

        view.Loading = true;
        var behaviour = Behaviour;
        _clock.After(behaviour.LatencySeconds, () =>
        {
            view.Loading = false;
            // A failed load leaves the view's previous ad and its strip as they were, so a refresh
            // without fill does not blank the banner.
            if (behaviour.FailToLoad || !_fill.Fills(behaviour.FillRate))
            {
                SdkEvent.Raise(LoadFailed, adUnitId, new MediationError(MediationError.NoFill, "no fill"), "load failed");
                return;
            }

            view.Ad = new MediationAdInfo(adUnitId, _formatLabel, MediationStandIn.FillingNetwork, string.Empty, behaviour.RevenueUsd);
            view.Seen = false;
            view.Strip.HasAd = true;
            view.Strip.NetworkName = view.Ad.NetworkName;
            view.Strip.Changed();
            SdkEvent.Raise(Loaded, adUnitId, view.Ad, "loaded");
            // Pays for a view that was shown before its ad arrived. If a Loaded handler has
            // already called Show, Seen is set by now and the ad is not paid for twice.
            Impression(adUnitId, view);
        });
    }

    // A view that is shown with an ad nobody has seen yet makes one impression, then refreshes later.
    private void Impression(string adUnitId, View view)
    {
        if (!view.Strip.IsShown)
        {
            return;
        }

        if (!view.Seen && view.Ad != null)
        {
            // Set before the event, so a handler that calls Show again cannot pay the same ad
            // twice.
            view.Seen = true;
            SdkEvent.Raise(RevenuePaid, adUnitId, view.Ad, "revenue paid");
        }

        // One timer per view, however often it is shown and hidden; a refresh period of zero or
        // less turns refreshing off.
        if (view.RefreshPending || _refreshSeconds <= 0)
        {
            return;
        }

        view.RefreshPending = true;
        _clock.After(_refreshSeconds, () =>
        {
            view.RefreshPending = false;
            // A view hidden by now loads nothing; a later Show can arm a new timer. With a 10 s
            // refresh and 1.5 s latency, an impression at 0 s gives a load at 10 s, its answer at
            // 11.5 s and the next timer for 21.5 s.
            if (view.Strip.IsVisible)
            {
                Load(adUnitId, view);
            }
        });
    }

    private sealed class View(AdStrip strip)
    {
        public AdStrip Strip { get; } = strip;

        public MediationAdInfo? Ad { get; set; }

        public bool Loading { get; set; }

        public bool Seen { get; set; }

        public bool RefreshPending { get; set; }

        public BannerPosition Position { get; set; }

        public Color Background { get; set; }
    }
}
