using System.Globalization;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.UI.Garage;

/// <summary>
/// One exhaust trail of the trails tab: locked (with the level that unlocks it), unlocked and waiting for
/// a rewarded ad, or bought; touching a bought trail equips it, touching an unlocked one offers the unlock.
/// </summary>
public sealed class TrailsSlot : MonoBase, IPointerClickHandler
{
    public const string NamePrefix = "Exhaust ";
    public const string LevelPrefix = "Level ";

    public Text? TxtTrailName;

    /// <summary>Unlocked by progress: can be bought with a rewarded ad.</summary>
    public GameObject? AdsPanel;

    /// <summary>Locked: shows the level that unlocks it.</summary>
    public GameObject? LevelUnlockPanel;

    public GameObject? EquipPanel;

    public GameObject? ActivePanel;

    public Text? TxtLevelUnlock;

    /// <summary>Name colours; item i is trail id i + 1.</summary>
    public List<Color> ColorList = new();

    private TrailsConfig? _c;
    private TrailsOwner? _o;
    private TabContentTrails? _tab;

    public bool IsSlotEquip => EquipPanel != null && EquipPanel.ActiveSelf;

    public TrailsConfig? Trail => _c;

    public void Config(TrailsConfig c, TabContentTrails tab)
    {
        _tab = tab;
        _c = c;
        _o = TrailsModels.GetOwner(c.Id);
        AdsPanel?.SetActive(false);
        EquipPanel?.SetActive(false);
        LevelUnlockPanel?.SetActive(false);
        if (TxtTrailName != null)
        {
            TxtTrailName.Value = NamePrefix + c.Id.ToString(CultureInfo.InvariantCulture);
            var index = c.Id - 1;
            if (index >= 0 && index < ColorList.Count)
            {
                TxtTrailName.Color = ColorList[index];
            }
        }

        if (!TrailsModels.IsBuy(c.Id))
        {
            if (_o != null)
            {
                AdsPanel?.SetActive(true);
            }
            else
            {
                LevelUnlockPanel?.SetActive(true);
                if (TxtLevelUnlock != null)
                {
                    TxtLevelUnlock.Value = LevelPrefix + c.LevelUnlock.ToString(CultureInfo.InvariantCulture);
                }
            }

            return;
        }

        if (TrailsModels.GetData.EquipId == c.Id)
        {
            EquipPanel?.SetActive(true);
            tab.HideAllActivePanel();
            ActivePanel?.SetActive(true);
        }
    }

    public void OnPointerClick(PointerEventData eventData) => OnClick();

    /// <summary>Selects the trail; a locked one is only selected.</summary>
    public void OnClick()
    {
        var c = _c;
        var tab = _tab;
        if (c == null || tab == null)
        {
            return;
        }

        tab.ButtonUnlock?.SetActive(false);
        tab.HideAllActivePanel();
        tab.CurrentConfig = c;
        ActivePanel?.SetActive(true);
        if (AdsPanel != null && AdsPanel.ActiveSelf)
        {
            tab.ButtonUnlock?.SetActive(true);
            TrailsManager.Instance.Equip();
        }

        if (TrailsModels.IsBuy(c.Id))
        {
            tab.HideAllEquipPanel();
            TrailsModels.Equip(c.Id);
            TrailsManager.Instance.Equip();
            Config(c, tab);
        }
    }
}
