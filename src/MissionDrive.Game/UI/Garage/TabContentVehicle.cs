using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Garage;

/// <summary>
/// A vehicle tab: the catalogue's vehicles of one type as slots. Touching an owned vehicle equips it;
/// touching one that is not owned selects it, stands it on the showcase and offers it for gold and for a
/// rewarded ad, or, for a vehicle that only chests give, shows the keys hint where the tab has one.
/// </summary>
public abstract class TabContentVehicle : TabContent
{
    public UI_ButtonMoneyCheck? ButtonBuyMoney;

    public GameObject? ButtonBuyAds;

    /// <summary>The hint that chests give the selected vehicle; tabs without one leave it empty.</summary>
    public GameObject? PanelKeys;

    /// <summary>The slot list's scroll view; nothing here moves it.</summary>
    public ScrollRect? Scroll;

    /// <summary>The price on the gold button.</summary>
    public Text? TxtMoney;

    public List<VehicleSlot> Slots = new();

    /// <summary>Shows this tab's equipped vehicle on the shop camera while the tab is open.</summary>
    public GarageShowcase? Showcase;

    private Action<int>? _onReward;

    public abstract VehicleType Type { get; }

    /// <summary>Whether a chest vehicle's selection shows <see cref="PanelKeys"/>.</summary>
    protected virtual bool HasKeysHint => true;

    /// <summary>Whether a purchase here also puts the new vehicle on the route.</summary>
    protected virtual bool RespawnsOnBuy => false;

    public override void ShowContent() => Init();

    public void Init()
    {
        ButtonBuyAds?.SetActive(false);
        ButtonBuyMoney?.SetActive(false);
        if (HasKeysHint)
        {
            PanelKeys?.SetActive(false);
        }

        var vehicles = VehicleModels.GetVehicleList(Type);
        for (var i = 0; i < vehicles.Count && i < Slots.Count; i++)
        {
            Slots[i].Config(vehicles[i], this);
        }

        Showcase?.Show(Type);
    }

    public override void HideAllPanelActive()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            Slots[i].PanelActive?.SetActive(false);
        }
    }

    public override void HideAllPanelEquip()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            Slots[i].PanelEquip?.SetActive(false);
        }
    }

    /// <summary>Puts the buy controls and the showcase in line with the selection: a vehicle not owned is offered and stands on show.</summary>
    public override void CheckGroupBuy()
    {
        if (CurrentVehicleConfig is { } selected && !VehicleModels.IsBuy(selected.Id))
        {
            Showcase?.Preview(selected);
        }
        else
        {
            Showcase?.Show(Type);
        }

        ButtonBuyAds?.SetActive(false);
        ButtonBuyMoney?.SetActive(false);
        if (HasKeysHint)
        {
            PanelKeys?.SetActive(false);
        }

        var vehicle = CurrentVehicleConfig;
        if (vehicle == null || VehicleModels.IsBuy(vehicle.Id))
        {
            return;
        }

        if (HasKeysHint && vehicle.IsChest)
        {
            PanelKeys?.SetActive(true);
            return;
        }

        if (vehicle.Money > 0)
        {
            ButtonBuyAds?.SetActive(true);
            if (ButtonBuyMoney != null)
            {
                ButtonBuyMoney.SetActive(true);
                ButtonBuyMoney.SetValue(vehicle.Money);
            }

            if (TxtMoney != null)
            {
                TxtMoney.Value = vehicle.Money.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>
    /// Buys the selected vehicle with gold when the balance covers its price. The price leaves the
    /// balance (saved) before the purchase is recorded, so a purchase is never free.
    /// </summary>
    public void OnClickBuyMoney()
    {
        var vehicle = CurrentVehicleConfig;
        if (vehicle == null || VehicleModels.IsBuy(vehicle.Id) || !GameModels.IsEnoughMoney(vehicle.Money))
        {
            return;
        }

        GameModels.SetMoney(-vehicle.Money);
        Buy();
    }

    /// <summary>Asks for a rewarded ad; the vehicle is bought only when the ad pays this tab's reward.</summary>
    public void OnClickBuyAds()
    {
        _onReward ??= OnReward;
        AdsManager.Instance.ShowRewardVideo(AdsRewardID.BuyCar, _onReward);
    }

    // The ads manager's one callback slot may be called later for another purpose: act only on our own.
    private void OnReward(int id)
    {
        if (id == AdsRewardID.BuyCar)
        {
            Buy();
        }
    }

    private void Buy()
    {
        var vehicle = CurrentVehicleConfig;
        if (vehicle == null)
        {
            return;
        }

        VehicleModels.Buy(vehicle.Id);
        VehicleModels.Equip(vehicle.Id, Type);
        CheckGroupBuy();
        Init();
        if (RespawnsOnBuy)
        {
            GameManager.Instance.LoadVehicle();
        }
    }
}
