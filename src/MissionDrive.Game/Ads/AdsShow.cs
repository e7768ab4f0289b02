/*
 * Chooses the occasions on which AdsManager is asked for a paced interstitial. Type picks the
 * mode, and each show method acts only in its own mode. In the interspersed mode a turn field
 * alternates between event and direct occasions, and a flag blocks both after a direct one until
 * ResetInterspersed is called.
 */
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Ads;

/// <summary>Decides on which occasions a paced interstitial is requested: directly, on events, or the two in turn.</summary>
public sealed class AdsShow : SingletonGame<AdsShow>
{
    public const string CanShowInterKey = "can_show_inter";

    private AdsShowType _typeInterspersed = AdsShowType.Direct;
    private bool _isShowInterspersed;

    public AdsShowType Type;

    protected override void Start()
    {
        if (Type == AdsShowType.Interspersed)
        {
            // Events get the first turn, so a cycle runs event, direct, then nothing until the
            // reset.
            _typeInterspersed = AdsShowType.Event;
        }
    }

    public void ShowInterDirect()
    {
        if (Type == AdsShowType.Direct)
        {
            AdsManager.Instance.ShowInter();
        }
    }

    /// <summary>An event occasion; <paramref name="isWatchAds"/> says the player just watched a rewarded ad for it.</summary>
    public void ShowInterEvent(bool isWatchAds)
    {
        if (Type == AdsShowType.Event && !isWatchAds)
        {
            AdsManager.Instance.ShowInter();
        }
    }

    public void ShowInterInterspersed(AdsShowType type, bool isWatchAds)
    {
        // Pacing is tested before the turn changes, so an occasion that comes too early keeps its
        // turn.
        if (Type != AdsShowType.Interspersed || _isShowInterspersed || !AdsCapping.IsCanShowInter)
        {
            return;
        }

        if (type == AdsShowType.Direct && _typeInterspersed == AdsShowType.Direct)
        {
            _typeInterspersed = AdsShowType.Event;
            AdsManager.Instance.ShowInter();
            _isShowInterspersed = true;
        }
        else if (type == AdsShowType.Event && _typeInterspersed == AdsShowType.Event)
        {
            _typeInterspersed = AdsShowType.Direct;
            // A rewarded ad just watched replaces this interstitial, yet the turn has already
            // passed to direct occasions.
            if (!isWatchAds)
            {
                AdsManager.Instance.ShowInter();
            }
        }
    }

    public void ResetInterspersed() => _isShowInterspersed = false;

    public void SetCanShowInter() => Preferences.SetInt(CanShowInterKey, 1);
}
