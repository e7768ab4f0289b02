/*
 * Keeps a mediation interstitial loaded and shows it on request. CheckLoad is the centre: the
 * start-up, the timers, the SDK's events and the show methods that find no ad call it, and it does
 * nothing while an ad is ready. The show methods set or clear the shared reward request first,
 * because OnHidden reads it later to decide whether closing the ad pays. AdsManager calls Hook
 * before Start, so the first load's answer finds its handlers.
 */
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Platform.Ads.Mediation;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The mediation SDK's interstitial for <see cref="AdsManager"/>: one ad kept loaded by a retry timer and a
/// routine that checks every few seconds, shown paced between levels (the backfill interstitial stands in
/// when none is ready), without pacing, or in place of a rewarded ad, paying when it closes.
/// </summary>
internal sealed class MediationInterstitial
{
    private readonly AdsManager _owner;
    private readonly IMediationSdk _sdk;
    /// <summary>
    /// The same object AdsManager gives to the rewarded side, so a request or a clear made here
    /// replaces what that side asked for.
    /// </summary>
    private readonly RewardRequest _reward;
    private Coroutine? _check;

    public MediationInterstitial(AdsManager owner, IMediationSdk sdk, RewardRequest reward)
    {
        _owner = owner;
        _sdk = sdk;
        _reward = reward;
    }

    /// <summary>
    /// Must be paired with Unhook: a second call without it would run each handler twice per event,
    /// paying and reporting twice.
    /// </summary>
    public void Hook()
    {
        var inter = _sdk.Interstitial;
        inter.Loaded += OnLoaded;
        inter.LoadFailed += OnLoadFailed;
        inter.Displayed += OnDisplayed;
        inter.DisplayFailed += OnDisplayFailed;
        inter.Hidden += OnHidden;
    }

    public void Unhook()
    {
        var inter = _sdk.Interstitial;
        inter.Loaded -= OnLoaded;
        inter.LoadFailed -= OnLoadFailed;
        inter.Displayed -= OnDisplayed;
        inter.DisplayFailed -= OnDisplayFailed;
        inter.Hidden -= OnHidden;
    }

    /// <summary>Loads the first ad and starts the check that runs as long as the manager lives.</summary>
    public void Start()
    {
        CheckLoad();
        _owner.StartCoroutine(RetryRoutine.Every(AdsManager.InterRoutineSeconds, CheckLoad));
    }

    public void CheckLoad()
    {
        if (IsAvailable())
        {
            return;
        }

        // Stopping the previous timer first leaves one retry timer however many callers arrive.
        // The routine begun in Start is separate and is not stopped here.
        _owner.StopCoroutine(_check);
        _check = _owner.StartCoroutine(RetryRoutine.Every(AdsManager.InterRetrySeconds, CheckLoad));
        _sdk.Interstitial.Load(_owner.AdInterId);
    }

    public bool IsAvailable() => _sdk.Interstitial.IsReady(_owner.AdInterId);

    public void ShowForReward(int id, Action<int>? success)
    {
        _reward.Ask(id, success);
        // Marks the request as paid by an interstitial; without it OnHidden would close the ad and
        // pay nothing.
        _reward.IsInterReward = true;
        if (IsAvailable())
        {
            _sdk.Interstitial.Show(_owner.AdInterId);
            AttributionFunnel.InterEligible();
        }
    }

    public void ShowPaced()
    {
        // Clearing comes before the gates, so even a refused call drops the earlier request and a
        // plain interstitial does not pay for it.
        _reward.Clear();
        if (!AdsCapping.IsCanShowInter || KivSave.KivConfig.IsRemoveAds || !IsLevelAds())
        {
            return;
        }

        if (IsAvailable())
        {
            _sdk.Interstitial.Show(_owner.AdInterId);
            AdsCapping.Instance.Capping();
            AttributionFunnel.InterEligible();
            return;
        }

        // No mediation ad is ready: the backfill is asked to show now while a new load starts for
        // the next occasion. Capping is called above only when the mediation ad is shown.
        AdsBackFillAdmob.Instance.ShowAd();
        CheckLoad();
    }

    public void ShowUnpaced()
    {
        _reward.Clear();
        if (KivSave.KivConfig.IsRemoveAds)
        {
            return;
        }

        if (IsAvailable())
        {
            _sdk.Interstitial.Show(_owner.AdInterId);
            AttributionFunnel.InterEligible();
            return;
        }

        CheckLoad();
    }

    /// <summary>The current mission exists and is past the first one.</summary>
    public static bool IsLevelAds()
    {
        // HasInstance is asked first so that Instance is read only when a game manager exists. No
        // mission or Level 0 gives false, Level 1 gives true.
        var mission = GameManager.HasInstance ? GameManager.Instance.CurrentMission : null;
        return mission != null && mission.Level > 0;
    }

    private void OnLoaded(string unit, MediationAdInfo info) => AttributionFunnel.InterApiCalled();

    private void OnLoadFailed(string unit, MediationError error) => CheckLoad();

    private void OnDisplayed(string unit, MediationAdInfo info)
    {
        AdsEvents.Reporter.InterAds();
        CheckLoad();
        AttributionFunnel.InterDisplayed();
        _owner.RaiseAdsShow(true);
        _owner.RaiseInterShow(true);
    }

    private void OnDisplayFailed(string unit, MediationError error, MediationAdInfo info)
    {
        CheckLoad();
        AdsEvents.Reporter.InterShowError();
    }

    private void OnHidden(string unit, MediationAdInfo info)
    {
        if (_reward.IsInterReward)
        {
            // The reward is paid before the listeners hear that the ad has closed.
            _reward.Pay();
            AdsEvents.Reporter.InterRewardAds();
        }

        AdsEvents.Reporter.InterAds();
        CheckLoad();
        _owner.RaiseAdsShow(false);
        _owner.RaiseInterShow(false);
    }
}
