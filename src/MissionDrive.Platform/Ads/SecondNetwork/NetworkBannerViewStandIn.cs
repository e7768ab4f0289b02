/*
 * Runs one banner as a cycle on the ad clock: LoadAd schedules Answer, Answer fills the strip or
 * reports a failure, and Impression pays for the ad and schedules the refresh that calls LoadAd
 * again. The strip holds what the screen draws, while the flags here allow one pending load and
 * one pending refresh at a time. Hide leaves the timers alone, and Destroy ends the cycle because
 * the load and refresh callbacks check IsDestroyed when they fire.
 */
using System.Globalization;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>
/// The banner view of the second-network stand-in: a strip at the bottom that shows itself when an ad
/// has loaded, drawn large for a collapsible request until the player collapses it, one impression per
/// loaded ad and a fresh ad every refresh period while shown.
/// </summary>
internal sealed class NetworkBannerViewStandIn : INetworkBannerView
{
    private readonly string _unitId;
    private readonly AdFormatBehaviour _behaviour;
    private readonly float _refreshSeconds;
    private readonly AdClock _clock;
    private readonly AdScreen _screen;
    private readonly AdFill _fill;
    private readonly AdStrip _strip;
    private NetworkAdRequest? _lastRequest;
    private bool _loading;
    /// <summary>
    /// True once the current ad's impression and payment have been raised. Answer clears it for
    /// each new fill, so hiding and showing the same ad does not pay twice.
    /// </summary>
    private bool _seen;
    private bool _refreshPending;
    private int _loads;

    public NetworkBannerViewStandIn(string unitId, AdFormatBehaviour behaviour, float refreshSeconds, AdClock clock, AdScreen screen, AdFill fill)
    {
        _unitId = unitId;
        _behaviour = behaviour;
        _refreshSeconds = refreshSeconds;
        _clock = clock;
        _screen = screen;
        _fill = fill;
        _strip = screen.AddStrip(SecondNetworkStandIn.SdkName, unitId, StripKind.Banner);
        _strip.IsVisible = true;
        _strip.Clicked = () =>
        {
            // A click opens the advertiser's page, which the stand-in has none of: it comes straight back.
            if (_strip.HasAd)
            {
                SdkEvent.Raise(OnAdClicked, "banner clicked");
                SdkEvent.Raise(OnAdFullScreenContentOpened, "banner full screen content opened");
                _clock.After(0, () => SdkEvent.Raise(OnAdFullScreenContentClosed, "banner full screen content closed"));
            }
        };
    }

    public event Action? OnBannerAdLoaded;

    public event Action<NetworkAdError>? OnBannerAdLoadFailed;

    public event Action<NetworkAdValue>? OnAdPaid;

    public event Action? OnAdImpressionRecorded;

    public event Action? OnAdClicked;

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public bool IsDestroyed { get; private set; }

    public AdStrip Strip => _strip;

    public void LoadAd(NetworkAdRequest request)
    {
        if (IsDestroyed)
        {
            return;
        }

        // Stored before the loading check, so a call made during a load starts no second one but
        // still replaces the request Answer reads. A plain request followed by a collapsible one
        // before the answer gives a collapsible strip.
        _lastRequest = request;
        if (_loading)
        {
            return;
        }

        _loading = true;
        _clock.After(_behaviour.LatencySeconds, Answer);
    }

    public void Show()
    {
        if (IsDestroyed)
        {
            return;
        }

        _strip.IsVisible = true;
        _strip.Changed();
        // An ad that loaded while the strip was hidden gets its impression here, and a refresh
        // timer that lapsed while hidden is started again.
        Impression();
    }

    public void Hide()
    {
        if (IsDestroyed)
        {
            return;
        }

        _strip.IsVisible = false;
        _strip.Changed();
    }

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        _screen.RemoveStrip(_strip);
    }

    public string GetResponseInfo() =>
        _strip.HasAd ? "{ ResponseId: local-banner-" + _loads.ToString(CultureInfo.InvariantCulture) + ", Network: " + SecondNetworkStandIn.FillingNetwork + " }" : "{ no ad loaded }";

    private void Answer()
    {
        // Cleared before the early returns, so a failed load does not block the next LoadAd.
        _loading = false;
        if (IsDestroyed)
        {
            return;
        }

        // A failure leaves the strip's previous ad and kind in place and schedules no refresh
        // itself.
        if (_behaviour.FailToLoad || !_fill.Fills(_behaviour.FillRate))
        {
            SdkEvent.Raise(OnBannerAdLoadFailed, new NetworkAdError(3, "no fill"), "banner load failed");
            return;
        }

        _loads++;
        _seen = false;
        _strip.HasAd = true;
        _strip.NetworkName = SecondNetworkStandIn.FillingNetwork;
        // Only the presence of the key counts; its value is not read.
        _strip.Kind = _lastRequest != null && _lastRequest.Extras.ContainsKey(NetworkAdRequest.CollapsibleExtra) ? StripKind.CollapsibleBanner : StripKind.Banner;
        _strip.Changed();
        SdkEvent.Raise(OnBannerAdLoaded, "banner loaded");
        Impression();
    }

    private void Impression()
    {
        if (!_strip.IsShown)
        {
            return;
        }

        if (!_seen)
        {
            _seen = true;
            SdkEvent.Raise(OnAdImpressionRecorded, "banner impression");
            SdkEvent.Raise(OnAdPaid, NetworkAdValue.FromUsd(_behaviour.RevenueUsd), "banner paid");
        }

        // A pending timer is kept, not restarted: with a 30 second period, an ad loaded 10 seconds
        // into the wait is refreshed after 20. A period of zero or less turns refreshing off.
        if (_refreshPending || _refreshSeconds <= 0)
        {
            return;
        }

        _refreshPending = true;
        _clock.After(_refreshSeconds, () =>
        {
            _refreshPending = false;
            // Checked when the timer fires, because the banner may have been hidden or destroyed
            // during the wait.
            if (!IsDestroyed && _strip.IsVisible && _lastRequest != null)
            {
                // A refresh keeps the banner's current size: a collapsed banner comes back standard.
                LoadAd(_strip.Kind == StripKind.CollapsibleBanner ? _lastRequest : new NetworkAdRequest());
            }
        });
    }
}
