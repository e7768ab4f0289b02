/*
 * Shows one vehicle's state in a garage tab and turns a click into a selection. Config must run
 * first: it stores the vehicle and tab, and derives the marks from VehicleModels. OnClick moves
 * the selection to this slot and, for an owned vehicle, equips it, has GameManager load it and
 * runs Config again to redraw the marks.
 */
using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Garage;

/// <summary>One vehicle of a tab: its icon with the equipped, selected, price and chest marks. Touching it selects it, and equips it when owned.</summary>
public sealed class VehicleSlot : MonoBase, IPointerClickHandler
{
    public const string IconPrefix = "c_";

    public Image? Icon;

    public GameObject? PanelActive;

    public GameObject? PanelChest;

    public GameObject? PanelMoney;

    public GameObject? PanelEquip;

    public SpriteAtlas? VehicleAtlas;

    /// <summary>The price written on the price mark.</summary>
    public Text? TxtPrice;

    private VehicleConfig? _c;
    private TabContent? _tab;

    public VehicleConfig? Vehicle => _c;

    public void Config(VehicleConfig c, TabContent tab)
    {
        _c = c;
        _tab = tab;
        PanelChest?.SetActive(false);
        PanelMoney?.SetActive(false);
        PanelEquip?.SetActive(false);
        if (Icon != null)
        {
            // Vehicle id 7 asks the atlas for "c_7"; without an atlas the sprite is set to null.
            Icon.Sprite = VehicleAtlas?.GetSprite(IconPrefix + c.Id.ToString(CultureInfo.InvariantCulture));
        }

        if (VehicleModels.IsBuy(c.Id))
        {
            if (VehicleModels.IsEquip(c.Id))
            {
                PanelEquip?.SetActive(true);
                tab.HideAllPanelActive();
                PanelActive?.SetActive(true);
            }

            return;
        }

        // Not owned: the chest mark wins over a price, and a vehicle with neither shows no mark.
        if (c.IsChest)
        {
            PanelChest?.SetActive(true);
        }
        else if (c.Money > 0)
        {
            PanelMoney?.SetActive(true);
            if (TxtPrice != null)
            {
                TxtPrice.Value = c.Money.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public void OnPointerClick(PointerEventData eventData) => OnClick();

    public void OnClick()
    {
        var c = _c;
        var tab = _tab;
        if (c == null || tab == null)
        {
            return;
        }

        tab.HideAllPanelActive();
        PanelActive?.SetActive(true);
        tab.CurrentVehicleConfig = c;
        if (VehicleModels.IsBuy(c.Id))
        {
            // Config switches off this slot's equip mark only, so the other slots' marks are
            // cleared through the tab.
            tab.HideAllPanelEquip();
            VehicleModels.Equip(c.Id, c.Type);
            GameManager.Instance.LoadVehicle();
            Config(c, tab);
        }

        // Runs for unowned vehicles too, once the tab's CurrentVehicleConfig is this one.
        tab.CheckGroupBuy();
    }
}
