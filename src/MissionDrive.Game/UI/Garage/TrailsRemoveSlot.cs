/*
 * Stands for trail id 0 in the garage's trails tab. Config stores the tab and marks the slot when
 * 0 is the equipped id; a click clears the tab's marks, equips 0 through TrailsModels and
 * TrailsManager, then runs Config again to restore the mark.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The no-trail slot: touching it takes the trail off.</summary>
public sealed class TrailsRemoveSlot : MonoBase, IPointerClickHandler
{
    public GameObject? ActivePanel;

    public GameObject? EquipPanel;

    private TabContentTrails? _tab;

    public bool IsSlotEquip => EquipPanel != null && EquipPanel.ActiveSelf;

    public void Config(TabContentTrails tab)
    {
        _tab = tab;
        // Only switches marks on, so a caller whose equipped trail has changed must clear the old
        // ones first, as OnClick does.
        if (TrailsModels.GetData.EquipId == 0)
        {
            EquipPanel?.SetActive(true);
            tab.HideAllActivePanel();
            ActivePanel?.SetActive(true);
        }
    }

    public void OnPointerClick(PointerEventData eventData) => OnClick();

    public void OnClick()
    {
        var tab = _tab;
        if (tab == null)
        {
            return;
        }

        // The unlock button belongs to the selected trail, and no trail is selected now.
        tab.ButtonUnlock?.SetActive(false);
        tab.HideAllActivePanel();
        ActivePanel?.SetActive(true);
        tab.HideAllEquipPanel();
        TrailsModels.Equip(0);
        TrailsManager.Instance.Equip();
        Config(tab);
    }
}
