/*
 * Tracks for each ad unit whether a load is on its way and which ad is ready, and takes an ad from
 * request to close. Load fills the ready slot when the ad clock brings the answer; Show empties it
 * and queues Display, which puts the ad on the screen with callbacks that turn its finish, click
 * and close into events. One loaded ad serves one Show, and nothing here reloads by itself, so the
 * caller must call Load again.
 */
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>
/// A full-screen format of the local mediation stand-in. Loads answer after the format's latency and
/// fill; a shown ad goes on the <see cref="AdScreen"/>, pays its revenue when displayed and, for the
/// rewarded format, its reward only once watched to the end. Events are raised on the main thread.
/// </summary>
public sealed class MediationFullScreenStandIn : IMediationRewardedFormat
{
    private readonly AdFormat _format;
    private readonly string _formatLabel;
    private readonly AdClock _clock;
    private readonly AdScreen _screen;
    private readonly AdFill _fill;
    private readonly Dictionary<string, UnitState> _units = new(StringComparer.Ordinal);

    internal MediationFullScreenStandIn(AdFormat format, string formatLabel, AdFormatBehaviour behaviour, AdClock clock, AdScreen screen, AdFill fill)
    {
        _format = format;
        _formatLabel = formatLabel;
        Behaviour = behaviour;
        _clock = clock;
        _screen = screen;
        _fill = fill;
    }

    public event Action<string, MediationAdInfo>? Loaded;

    public event Action<string, MediationError>? LoadFailed;

    public event Action<string, MediationAdInfo>? Displayed;

    public event Action<string, MediationError, MediationAdInfo>? DisplayFailed;

    public event Action<string, MediationAdInfo>? Clicked;

    public event Action<string, MediationAdInfo>? Hidden;

    public event Action<string, MediationAdInfo>? RevenuePaid;

    public event Action<string, MediationReward, MediationAdInfo>? ReceivedReward;

    /// <summary>How this format loads and shows; tests change it between requests.</summary>
    public AdFormatBehaviour Behaviour { get; set; }

    /// <summary>Load requests made, including those ignored because one was already on its way.</summary>
    public int LoadRequests { get; private set; }

    public void Load(string adUnitId)
    {
        LoadRequests++;
        var unit = Unit(adUnitId);
        // Only a running request blocks a new one. A load made while an ad is ready goes ahead:
        // success replaces that ad, failure leaves it usable.
        if (unit.Loading)
        {
            return;
        }

        unit.Loading = true;
        // Taken at request time, so a Behaviour set during the wait applies only to later
        // requests.
        var behaviour = Behaviour;
        _clock.After(behaviour.LatencySeconds, () =>
        {
            unit.Loading = false;
            // Checked before the fill, so a forced failure takes no draw from the random sequence.
            if (behaviour.FailToLoad)
            {
                SdkEvent.Raise(LoadFailed, adUnitId, new MediationError(-1, "the ad failed to load"), "load failed");
                return;
            }

            if (!_fill.Fills(behaviour.FillRate))
            {
                SdkEvent.Raise(LoadFailed, adUnitId, new MediationError(MediationError.NoFill, "no fill"), "load failed");
                return;
            }

            unit.Ready = new MediationAdInfo(adUnitId, _formatLabel, MediationStandIn.FillingNetwork, string.Empty, behaviour.RevenueUsd);
            SdkEvent.Raise(Loaded, adUnitId, unit.Ready, "loaded");
        });
    }

    public bool IsReady(string adUnitId) => _units.TryGetValue(adUnitId, out var unit) && unit.Ready != null;

    public void Show(string adUnitId, string? placement = null, string? customData = null)
    {
        var unit = Unit(adUnitId);
        var ready = unit.Ready;
        // This failure goes through the clock too, so Show returns to its caller before
        // DisplayFailed is raised.
        if (ready == null)
        {
            var none = new MediationAdInfo(adUnitId, _formatLabel, string.Empty, placement ?? string.Empty, 0);
            _clock.After(0, () => SdkEvent.Raise(DisplayFailed, adUnitId, new MediationError(-24, "no ad is ready to show"), none, "display failed"));
            return;
        }

        // Spent before the display is known to work: of two Shows in a row on one loaded ad, the
        // second gets error -24, and an ad that then fails to display is not given back.
        unit.Ready = null;
        // A copy that adds the placement; the revenue stays as set at load. If Behaviour goes from
        // 0.005 to 0.01 USD between the load's request and Show, this still says 0.005.
        var info = ready with { Placement = placement ?? string.Empty };
        var behaviour = Behaviour;
        _clock.After(0, () => Display(adUnitId, info, behaviour));
    }

    private void Display(string adUnitId, MediationAdInfo info, AdFormatBehaviour behaviour)
    {
        if (behaviour.FailToDisplay)
        {
            SdkEvent.Raise(DisplayFailed, adUnitId, new MediationError(-23, "the ad failed to display"), info, "display failed");
            return;
        }

        // The callbacks share info, so the events of this ad carry the same placement and revenue.
        // Other formats get no Finished callback, which is why ReceivedReward is raised for
        // rewarded ads only.
        var ad = new FullScreenAd(_format, MediationStandIn.SdkName, info.NetworkName, adUnitId, behaviour)
        {
            Finished = _format == AdFormat.Rewarded
                ? () => SdkEvent.Raise(ReceivedReward, adUnitId, new MediationReward("reward", 1), info, "reward received")
                : null,
            Clicked = () => SdkEvent.Raise(Clicked, adUnitId, info, "clicked"),
            Closed = () => SdkEvent.Raise(Hidden, adUnitId, info, "hidden"),
        };
        // A refused ad raises DisplayFailed alone; Displayed and then the revenue follow only once
        // the screen has accepted it.
        if (!_screen.Present(ad))
        {
            SdkEvent.Raise(DisplayFailed, adUnitId, new MediationError(-23, "another full-screen ad is showing"), info, "display failed");
            return;
        }

        SdkEvent.Raise(Displayed, adUnitId, info, "displayed");
        SdkEvent.Raise(RevenuePaid, adUnitId, info, "revenue paid");
    }

    private UnitState Unit(string adUnitId)
    {
        if (!_units.TryGetValue(adUnitId, out var unit))
        {
            unit = new UnitState();
            _units.Add(adUnitId, unit);
        }

        return unit;
    }

    private sealed class UnitState
    {
        public bool Loading;
        public MediationAdInfo? Ready;
    }
}
