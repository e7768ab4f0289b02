/*
 * Takes one full-screen ad from loaded to shown: Show spends the ad and schedules Open, which
 * builds the screen's ad, presents it and then raises opened, impression and paid in that order.
 * Clicks and closing come back later through the callbacks given to the screen. Failures end in
 * OnAdFullScreenContentFailed, with a code that tells a configured failure (-1), a busy screen
 * (-2) and an ad that can't be shown (-3) apart.
 */
using System.Globalization;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>A loaded app-open or interstitial ad of the second-network stand-in; each can be shown once.</summary>
internal sealed class NetworkFullScreenAdStandIn : INetworkFullScreenAd
{
    /// <summary>
    /// Shared by the ads of both formats, so response ids do not repeat within a process; the
    /// increment is atomic, and the first ad gets "local-1".
    /// </summary>
    private static int _served;

    private readonly AdFormat _format;
    private readonly string _unitId;
    private readonly AdFormatBehaviour _behaviour;
    private readonly AdClock _clock;
    private readonly AdScreen _screen;
    private readonly string _responseId;
    private bool _used;

    public NetworkFullScreenAdStandIn(AdFormat format, string unitId, AdFormatBehaviour behaviour, AdClock clock, AdScreen screen)
    {
        _format = format;
        _unitId = unitId;
        _behaviour = behaviour;
        _clock = clock;
        _screen = screen;
        _responseId = "local-" + Interlocked.Increment(ref _served).ToString(CultureInfo.InvariantCulture);
    }

    public event Action<NetworkAdValue>? OnAdPaid;

    public event Action? OnAdImpressionRecorded;

    public event Action? OnAdClicked;

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public event Action<NetworkAdError>? OnAdFullScreenContentFailed;

    public bool IsDestroyed { get; private set; }

    public bool CanShowAd() => !IsDestroyed && !_used;

    public void Show()
    {
        if (!CanShowAd())
        {
            Fail(IsDestroyed ? "the ad was destroyed" : "the ad has already been shown");
            return;
        }

        // Set before Open runs, so a second Show in between fails instead of opening twice. It is
        // not reset when Open fails, so a failed show also uses up the ad.
        _used = true;
        _clock.After(0, Open);
    }

    public void Destroy() => IsDestroyed = true;

    public string GetResponseInfo() => "{ ResponseId: " + _responseId + ", Network: " + SecondNetworkStandIn.FillingNetwork + " }";

    public override string ToString() => "ad " + _responseId + (IsDestroyed ? " (destroyed)" : string.Empty);

    private void Open()
    {
        if (_behaviour.FailToDisplay)
        {
            Raise(OnAdFullScreenContentFailed, new NetworkAdError(-1, "the ad failed to show"));
            return;
        }

        var ad = new FullScreenAd(_format, SecondNetworkStandIn.SdkName, SecondNetworkStandIn.FillingNetwork, _unitId, _behaviour)
        {
            Clicked = () => SdkEvent.Raise(OnAdClicked, "ad clicked"),
            Closed = () => SdkEvent.Raise(OnAdFullScreenContentClosed, "full screen content closed"),
        };
        // The screen can refuse the ad, so opened, impression and paid are raised only after it
        // has accepted.
        if (!_screen.Present(ad))
        {
            Raise(OnAdFullScreenContentFailed, new NetworkAdError(-2, "another full-screen ad is showing"));
            return;
        }

        SdkEvent.Raise(OnAdFullScreenContentOpened, "full screen content opened");
        SdkEvent.Raise(OnAdImpressionRecorded, "impression recorded");
        SdkEvent.Raise(OnAdPaid, NetworkAdValue.FromUsd(_behaviour.RevenueUsd), "ad paid");
    }

    /// <summary>
    /// Goes through the clock as a successful show does, and reads the handlers only when the clock
    /// runs the callback.
    /// </summary>
    private void Fail(string message) => _clock.After(0, () => Raise(OnAdFullScreenContentFailed, new NetworkAdError(-3, message)));

    private static void Raise(Action<NetworkAdError>? handlers, NetworkAdError error) => SdkEvent.Raise(handlers, error, "full screen content failed");
}
