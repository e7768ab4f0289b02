using System.Globalization;
using System.Numerics;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.UI.Popups;

/// <summary>One chest of the chest popup: closed until a key opens it, then the gold or the vehicle it held.</summary>
public sealed class ChestSlot : MonoBase
{
    public const string VehiclePrefix = "c_";

    private const float RevealSeconds = 0.3f;

    /// <summary>The closed chest; switched off when the chest opens.</summary>
    public Image? MainImage;

    public GameObject? Gold;

    public GameObject? Vehicle;

    public Image? VehicleIcon;

    /// <summary>The gold amount, digits only.</summary>
    public Text? TxtGold;

    public SpriteAtlas? VehicleAtlas;

    /// <summary>The backdrop of an opened chest, when the slot has one.</summary>
    public GameObject? OpenLook;

    private GiftConfig? _c;
    private bool _isClick;

    public bool IsOpened => _isClick;

    public GiftConfig? Gift => _c;

    public void Config(GiftConfig gift)
    {
        _c = gift;
        if (MainImage != null)
        {
            MainImage.enabled = true;
        }

        OpenLook?.SetActive(false);
        Gold?.SetActive(false);
        Vehicle?.SetActive(false);
    }

    public void ResetChest() => _isClick = false;

    public void OnClick()
    {
        var chest = PopupChest.Instance;
        if (chest.IsEndKey || _isClick || _c == null)
        {
            return;
        }

        _isClick = true;
        if (MainImage != null)
        {
            MainImage.enabled = false;
        }

        OpenLook?.SetActive(true);
        if (_c.Type == GiftType.Vehicle)
        {
            OpenVehicle();
        }
        else
        {
            Gold?.SetActive(true);
            PopupText.Set(TxtGold, _c.Value.ToString(CultureInfo.InvariantCulture));
            WinChain.Instance.PayGold(_c.Value);
            SoundContext.Coin();
            Pop(Gold);
        }

        chest.UpdateOpenKey();
    }

    private void OpenVehicle()
    {
        // Drawn now, among the chest vehicles not owned yet, so it is never one the player has.
        var vehicle = VehicleModels.GetRandomVehicleConfig();
        Vehicle?.SetActive(true);
        Pop(Vehicle);
        SoundContext.Collect();
        if (vehicle == null)
        {
            Log.Warning("chest vehicle gift opened with every chest vehicle owned");
            return;
        }

        if (VehicleIcon != null)
        {
            var sprite = VehiclePrefix + vehicle.Id.ToString(CultureInfo.InvariantCulture);
            VehicleIcon.Sprite = VehicleAtlas == null ? sprite : VehicleAtlas.GetSprite(sprite);
        }

        VehicleModels.Buy(vehicle.Id);
        VehicleModels.Equip(vehicle.Id, vehicle.Type);
    }

    private static void Pop(GameObject? content)
    {
        if (content == null)
        {
            return;
        }

        content.transform.LocalScale = new Vector3(0.3f);
        content.transform.ScaleTo(Vector3.One, RevealSeconds).SetEase(Ease.OutBack);
    }
}
