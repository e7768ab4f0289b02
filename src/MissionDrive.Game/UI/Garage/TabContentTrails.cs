using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.UI.Garage;

/// <summary>
/// The trails tab: the no-trail slot and the eight exhaust trails in a horizontal list that opens centred
/// on the equipped trail. An unlocked trail is bought with a rewarded ad and equipped at once.
/// </summary>
public sealed class TabContentTrails : TabContent
{
    /// <summary>Buys the selected unlocked trail with a rewarded ad.</summary>
    public GameObject? ButtonUnlock;

    public ScrollRect? Scroll;

    public TrailsRemoveSlot? RemoveSlot;

    public List<TrailsSlot> Slots = new();

    /// <summary>The trail selected in this tab.</summary>
    public TrailsConfig? CurrentConfig;

    /// <summary>Shows the mission's vehicle, with its trail, on the shop camera while the tab is open.</summary>
    public GarageShowcase? Showcase;

    private Action<int>? _onReward;

    public override void ShowContent() => Init();

    public void Init()
    {
        // A rebuilt tab selects the equipped trail, so the unlock button of an earlier selection goes.
        ButtonUnlock?.SetActive(false);
        RemoveSlot?.Config(this);
        var trails = TrailsModels.DataList;
        for (var i = 0; i < trails.Count && i < Slots.Count; i++)
        {
            Slots[i].Config(trails[i], this);
        }

        CentreOnEquipped();
        Showcase?.ShowMission();
    }

    public void HideAllActivePanel()
    {
        RemoveSlot?.ActivePanel?.SetActive(false);
        for (var i = 0; i < Slots.Count; i++)
        {
            Slots[i].ActivePanel?.SetActive(false);
        }
    }

    public void HideAllEquipPanel()
    {
        RemoveSlot?.EquipPanel?.SetActive(false);
        for (var i = 0; i < Slots.Count; i++)
        {
            Slots[i].EquipPanel?.SetActive(false);
        }
    }

    /// <summary>Asks for a rewarded ad; the selected trail is bought and equipped only when the ad pays this tab's reward.</summary>
    public void OnClickBuy()
    {
        _onReward ??= OnReward;
        AdsManager.Instance.ShowRewardVideo(AdsRewardID.BuyTrails, _onReward);
    }

    private void OnReward(int id)
    {
        var trail = CurrentConfig;
        if (id != AdsRewardID.BuyTrails || trail == null)
        {
            return;
        }

        ButtonUnlock?.SetActive(false);
        HideAllEquipPanel();
        TrailsModels.Buy(trail.Id);
        TrailsModels.Equip(trail.Id);
        TrailsManager.Instance.Equip();
        var trails = TrailsModels.DataList;
        for (var i = 0; i < trails.Count && i < Slots.Count; i++)
        {
            Slots[i].Config(trails[i], this);
        }
    }

    /// <summary>Scrolls so the equipped trail's slot sits in the middle of the view; with no trail on, the list stays put.</summary>
    private void CentreOnEquipped()
    {
        if (Scroll == null || Scroll.Content == null)
        {
            return;
        }

        TrailsSlot? equipped = null;
        for (var i = 0; i < Slots.Count; i++)
        {
            if (Slots[i].IsSlotEquip)
            {
                equipped = Slots[i];
                break;
            }
        }

        if (equipped == null)
        {
            return;
        }

        var view = Scroll.ViewRect.GetLayoutRect();
        var room = Scroll.Content.GetLayoutRect().Width - view.Width;
        if (room <= 0)
        {
            return;
        }

        var slot = equipped.GetComponent<RectTransform>()!.GetLayoutRect();
        var offCentre = view.Center.X - slot.Center.X;
        Scroll.HorizontalNormalizedPosition = Math.Clamp(Scroll.HorizontalNormalizedPosition - (offCentre / room), 0f, 1f);
    }
}
