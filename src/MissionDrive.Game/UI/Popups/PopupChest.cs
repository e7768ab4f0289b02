using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// Three banked keys open three of nine hidden chests, each holding gold or a vehicle; a rewarded ad buys
/// three more keys whenever they run out. Leaving hands over to the trail-progress step.
/// </summary>
public sealed class PopupChest : SingletonGame<PopupChest>, IPopup
{
    public const int KeysPerChest = 3;

    public PopupBase? PopupBase;

    /// <summary>Buys three more keys with a rewarded ad.</summary>
    public GameObject? ButtonAddMore;

    public GameObject? ButtonNoThanks;

    /// <summary>The row of key icons.</summary>
    public GameObject? KeyPanel;

    /// <summary>One icon per key left.</summary>
    public List<GameObject> KeyList = new();

    public List<ChestSlot> Slots = new();

    private int _numberOpenKey;

    public bool IsEndKey => _numberOpenKey <= 0;

    public int KeysLeft => _numberOpenKey;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    GameObject? IPopup.Decline => ButtonNoThanks;

    public void Show()
    {
        PopupBase?.Show();
        Init();
    }

    /// <summary>Nine closed chests in random order and three fresh keys; the saved keys are spent at once.</summary>
    public void Init()
    {
        SoundContext.Chest();
        _numberOpenKey = KeysPerChest;
        KeyPanel?.SetActive(true);
        for (var i = 0; i < KeyList.Count; i++)
        {
            KeyList[i].SetActive(true);
        }

        ButtonAddMore?.SetActive(false);
        ButtonNoThanks?.SetActive(false);

        var gifts = GiftModels.GetGiftChestList();
        Shuffle(gifts);
        for (var i = 0; i < gifts.Count && i < Slots.Count; i++)
        {
            Slots[i].Config(gifts[i]);
            Slots[i].ResetChest();
        }

        MissionModels.ResetKey();
        RewardAds.LoadCollapsibleBanner();
    }

    /// <summary>A chest has been opened: one key less; with none left the add-more offer shows, the decline 3 s later.</summary>
    public void UpdateOpenKey()
    {
        _numberOpenKey--;
        for (var i = 0; i < KeyList.Count; i++)
        {
            KeyList[i].SetActive(i < _numberOpenKey);
        }

        if (!IsEndKey)
        {
            return;
        }

        KeyPanel?.SetActive(false);
        ButtonAddMore?.SetActive(true);
        ButtonNoThanks?.SetActive(false);
        this.DelayCall(RewardAds.NoThanksDelay, () => ButtonNoThanks?.SetActive(true));
    }

    public void Hide() => PopupBase?.Exit();

    public void OnClickX3Key() => RewardAds.ShowRewardVideo(AdsRewardID.AddMoreKey, OnReward);

    public void OnClickNoThanks()
    {
        PopupBase?.Exit();
        WinChain.Instance.ChestLeft();
    }

    private void OnReward(int id)
    {
        if (id != AdsRewardID.AddMoreKey || !IsShow)
        {
            return;
        }

        // The decline waiting to show must not appear over the fresh chests.
        StopAllCoroutines();
        ButtonNoThanks?.SetActive(false);
        Init();
    }

    // Every order equally likely, drawn from the game's random so a seeded run repeats.
    private static void Shuffle(List<GiftConfig> gifts)
    {
        for (var i = gifts.Count - 1; i > 0; i--)
        {
            var j = GameRandom.Range(0, i + 1);
            (gifts[i], gifts[j]) = (gifts[j], gifts[i]);
        }
    }
}
