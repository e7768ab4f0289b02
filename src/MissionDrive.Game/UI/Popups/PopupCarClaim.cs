using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// At the start of the level after every second counted play: a free vehicle for a rewarded ad. The play
/// count starts again as soon as the offer shows, whatever the player chooses.
/// </summary>
public sealed class PopupCarClaim : SingletonGame<PopupCarClaim>, IPopup
{
    /// <summary>The play count at which the offer shows.</summary>
    public const int PlaysPerOffer = 2;

    public PopupBase? PopupBase;

    /// <summary>The claim by rewarded ad.</summary>
    public GameObject? ButtonClaim;

    public GameObject? ButtonNoThanks;

    /// <summary>The vehicle display, on while the popup is open.</summary>
    public GameObject? CarShop;

    public List<VehicleClaimSlot> CarList = new();

    private VehicleConfig? _vehicle;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    GameObject? IPopup.Decline => ButtonNoThanks;

    /// <summary>The vehicle on offer.</summary>
    public VehicleConfig? Vehicle => _vehicle;

    protected override void Start() => Show();

    public void Show()
    {
        _vehicle = VehicleModels.GetRandomVehicleClaimConfig();
        if (_vehicle == null || GameModels.GetData.NumberPlay != PlaysPerOffer)
        {
            return;
        }

        PopupBase?.Show();
        CarShop?.SetActive(true);
        for (var i = 0; i < CarList.Count; i++)
        {
            CarList[i].SetActive(false);
        }

        for (var i = 0; i < CarList.Count; i++)
        {
            if (CarList[i].Id == _vehicle.Id)
            {
                CarList[i].SetActive(true);
                break;
            }
        }

        ButtonNoThanks?.SetActive(false);
        this.DelayCall(RewardAds.NoThanksDelay, () => ButtonNoThanks?.SetActive(true));
        GameModels.ResetNumberPlay();
        RewardAds.LoadCollapsibleBanner();
    }

    public void OnClickClaim() => RewardAds.ShowRewardVideo(AdsRewardID.ClaimVehicle, OnReward);

    /// <summary>Closes without claiming (the decline).</summary>
    public void Hide()
    {
        CarShop?.SetActive(false);
        PopupBase?.Exit();
    }

    private void OnReward(int id)
    {
        if (id != AdsRewardID.ClaimVehicle || !IsShow || _vehicle == null)
        {
            return;
        }

        VehicleModels.Buy(_vehicle.Id);
        VehicleModels.Equip(_vehicle.Id, _vehicle.Type);
        GameManager.Instance.LoadVehicle();
        Hide();
    }
}
