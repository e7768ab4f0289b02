/*
 * Keeps one rewarded ad loaded and turns the SDK's events into game notices and a payout. Show
 * stores the request in the shared RewardRequest, and the SDK's reward event later pays from it.
 * Hiding the ad or failing to display it loads the next one, and a failed load goes through
 * CheckLoad, which also starts the retry timer. Without a ready ad, the request goes to the
 * owner's interstitial.
 */
using MissionDrive.Engine.Timing;
using MissionDrive.Platform.Ads.Mediation;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The mediation SDK's rewarded video for <see cref="AdsManager"/>: one ad kept loaded with a fixed retry
/// timer, shown for a reward request (the interstitial stands in when none is ready), paying on the SDK's
/// reward event.
/// </summary>
internal sealed class MediationRewarded
{
    private readonly AdsManager _owner;
    private readonly IMediationSdk _sdk;
    private readonly RewardRequest _reward;
    /// <summary>
    /// The running retry timer, kept so that CheckLoad can replace it.
    /// </summary>
    private Coroutine? _check;

    public MediationRewarded(AdsManager owner, IMediationSdk sdk, RewardRequest reward)
    {
        _owner = owner;
        _sdk = sdk;
        _reward = reward;
    }

    // Clicks need no answer; revenue is reported by MediationRevenue for every format.
    public void Hook()
    {
        var rewarded = _sdk.Rewarded;
        rewarded.Loaded += OnLoaded;
        rewarded.LoadFailed += OnLoadFailed;
        rewarded.Displayed += OnDisplayed;
        rewarded.DisplayFailed += OnDisplayFailed;
        rewarded.Hidden += OnHidden;
        rewarded.ReceivedReward += OnRewardReceived;
    }

    public void Unhook()
    {
        var rewarded = _sdk.Rewarded;
        rewarded.Loaded -= OnLoaded;
        rewarded.LoadFailed -= OnLoadFailed;
        rewarded.Displayed -= OnDisplayed;
        rewarded.DisplayFailed -= OnDisplayFailed;
        rewarded.Hidden -= OnHidden;
        rewarded.ReceivedReward -= OnRewardReceived;
    }

    public void Load() => _sdk.Rewarded.Load(_owner.AdRewardId);

    /// <summary>
    /// Loads at once and again every RewardRetrySeconds while no ad is ready. A ready ad ends the
    /// check but not the timer, whose later ticks return here until the ad is used up.
    /// </summary>
    public void CheckLoad()
    {
        if (IsAvailable())
        {
            return;
        }

        // Each failed load comes through here, so without the stop the timers would pile up.
        _owner.StopCoroutine(_check);
        _check = _owner.StartCoroutine(RetryRoutine.Every(AdsManager.RewardRetrySeconds, CheckLoad));
        Load();
    }

    public bool IsAvailable() => _sdk.Rewarded.IsReady(_owner.AdRewardId);

    public void Show(int id, Action<int>? success)
    {
        if (!IsAvailable())
        {
            _owner.ShowInterReward(id, success);
            return;
        }

        // The request is stored before the ad opens, because OnRewardReceived reads its id and
        // callback from there.
        _reward.Ask(id, success);
        if (IsAvailable())
        {
            _sdk.Rewarded.Show(_owner.AdRewardId);
            AttributionFunnel.RewardAdEligible();
        }
    }

    private void OnLoaded(string unit, MediationAdInfo info) => AttributionFunnel.RewardApiCalled();

    private void OnLoadFailed(string unit, MediationError error) => CheckLoad();

    private void OnDisplayed(string unit, MediationAdInfo info)
    {
        AdsEvents.Reporter.RewardAds();
        AttributionFunnel.RewardAdDisplayed();
        _owner.RaiseAdsShow(true);
    }

    private void OnDisplayFailed(string unit, MediationError error, MediationAdInfo info)
    {
        // The failure notice carries the id of the request that Show stored. No
        // RaiseAdsShow(false) is needed, as true is raised only on display.
        _owner.RaiseRewardFailed(_reward.Id);
        Load();
    }

    /// <summary>
    /// The only place that pays for a rewarded video; closing it without this event pays nothing.
    /// Pay itself skips a callback stored for another id or asked for in an earlier scene.
    /// </summary>
    private void OnRewardReceived(string unit, MediationReward reward, MediationAdInfo info)
    {
        AdsEvents.Reporter.WatchAds(_reward.Id);
        _reward.Pay();
    }

    private void OnHidden(string unit, MediationAdInfo info)
    {
        Load();
        _owner.RaiseAdsShow(false);
    }
}
