using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The order of the popups after an attempt ends, held in one place. A won level opens the rate prompt (once,
/// after the fourth level), else the chest once three keys are banked, else the trail step; the rate prompt
/// and the chest go on to the trail step; the trail step counts the play, passes the level and opens the
/// unlocked trail's offer, the trail progress or the gold claim; the trail offer goes on to the gold claim.
/// A crash opens the fail popup. The popups' buttons report here; gold is paid and the level reloaded here.
/// </summary>
public sealed class WinChain : SingletonGame<WinChain>
{
    /// <summary>The banked keys that open the chest.</summary>
    public const int KeysForChest = 3;

    private LevelEvents? _events;

    protected override void Awake()
    {
        base.Awake();
        _events = gameObject.World.State<LevelEvents>();
        _events.Won += OnWon;
        _events.Crashed += OnCrashed;
    }

    protected override void OnDestroy()
    {
        if (_events != null)
        {
            _events.Won -= OnWon;
            _events.Crashed -= OnCrashed;
        }
    }

    /// <summary>
    /// The trail step of the win: the play is counted and the level passed; the trail due at this level is
    /// unlocked and offered, or the progress towards it shows with the level's gold; with no trail left the
    /// gold claim opens.
    /// </summary>
    public void TrailStep()
    {
        GameModels.SetNumberPlay();
        SoundManager.Instance?.StopAllMusic();
        SoundContext.Win();
        var percent = PopupTrailsPercent.Instance;
        percent.Prepare();
        var mission = GameManager.Instance.CurrentMission;
        var next = TrailsModels.GetNextTrails();
        if (next == null)
        {
            MissionModels.PassLevel();
            PopupGoldClaim.Instance.Show();
            return;
        }

        var showcase = Models_CarTrailsWin.Instance;
        showcase.ShowTrails(next.Id - 1);
        if (next.LevelUnlock == (mission?.Level ?? 0))
        {
            showcase.ShowEffect();
            TrailsModels.Unlock(next.Id);
            PopupTrailsUnlock.Instance.Show(next);
        }
        else
        {
            percent.ShowProgress(next);
        }

        MissionModels.PassLevel();
        RewardAds.LoadCollapsibleBanner();
    }

    /// <summary>The rate prompt has closed, whatever the answer.</summary>
    public void RateClosed() => TrailStep();

    /// <summary>The chest has been left.</summary>
    public void ChestLeft() => TrailStep();

    /// <summary>The unlocked trail's offer has been taken or left.</summary>
    public void TrailOfferLeft() => PopupGoldClaim.Instance.Show();

    /// <summary>Every gold reward goes through here.</summary>
    public void PayGold(int gold) => GameModels.SetMoney(gold);

    /// <summary>The single reward of a win screen, then the next level (the loading-ads popup first).</summary>
    public void Claim(int gold)
    {
        PayGold(gold);
        ReloadAfterLoadingAds();
    }

    /// <summary>A reward a rewarded ad has paid for, then the next level with no interstitial on top of that ad.</summary>
    public void ClaimByAd(int gold)
    {
        PayGold(gold);
        ReloadNow();
    }

    /// <summary>
    /// "GameScene" again at the saved level; the loading-ads popup comes first, so a paced interstitial may follow.
    /// <paramref name="sameLevel"/> when the attempt failed or is replayed: the popup says the level is tried again.
    /// </summary>
    public void ReloadAfterLoadingAds(bool sameLevel = false)
    {
        PopupLoadAds.ShowBeforeReload(sameLevel);
        ReloadNow();
    }

    /// <summary>"GameScene" again at the saved level, straight away.</summary>
    public void ReloadNow() => SceneManager.LoadScene(Constants.GameScene);

    private void OnWon()
    {
        if (!GameSave.IsRate && MissionModels.GetData.CurrentLevel == PopupRate.RateLevel)
        {
            // Keys picked up in this level are not banked on this path, and no chest is offered.
            PopupRate.Instance.Show();
            return;
        }

        var manager = GameManager.Instance;
        if (manager.KeyCollect >= 1)
        {
            MissionModels.AddKey();
            manager.KeyCollect = 0;
        }

        if (MissionModels.GetData.NumberKey >= KeysForChest)
        {
            PopupChest.Instance.Show();
        }
        else
        {
            TrailStep();
        }
    }

    private void OnCrashed() => PopupFailed.Instance.Show();
}
