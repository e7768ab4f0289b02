using System.Globalization;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.UI.Garage;

/// <summary>
/// What the shop camera shows while the garage is open: the equipped vehicle of the open tab. For the
/// mission's own type (and on the trails tab) that is the vehicle on the route; for another type a model
/// of its equipped vehicle stands in the route vehicle's place while the route vehicle is hidden. A vehicle
/// not owned that is selected on the tab stands there instead (of any type), with a tag saying how to get
/// it, until the tab is shown again or an owned one is chosen; nothing is bought or equipped by it. It
/// follows every change (equipping, buying, a respawned route vehicle) and puts everything back when
/// the garage closes.
/// </summary>
public sealed class GarageShowcase : MonoBase
{
    public const string FollowPointName = "FollowPoint";

    /// <summary>Art-only models of the catalogue vehicles, looked up by id.</summary>
    public List<VehicleTemplate> ModelList = new();

    /// <summary>The tag over the stand while a vehicle not owned is on show; may be empty.</summary>
    public GameObject? PreviewTag;

    /// <summary>The tag's line on how to get the vehicle on show.</summary>
    public Text? TxtPreview;

    private readonly List<ShapeRenderer> _hiddenShapes = new();
    private readonly List<BlobShadow> _hiddenShadows = new();
    private VehicleType? _type;
    private GameObject? _model;
    private Transform? _modelFollow;
    private int _modelId = -1;
    private VehicleBase? _hiddenVehicle;
    private int _previewId = -1;

    /// <summary>The stand-in model on show, or none when the route vehicle itself is shown.</summary>
    public GameObject? Model => _model;

    public int ModelId => _modelId;

    /// <summary>The vehicle not owned that is on show, or −1.</summary>
    public int PreviewId => _previewId;

    /// <summary>How the tag says <paramref name="vehicle"/> is got, in the words of its card and buy bar.</summary>
    public static string HowToGet(VehicleConfig vehicle) =>
        vehicle.IsChest ? "Win it from a chest"
        : vehicle.Money > 0 ? vehicle.Money.ToString(CultureInfo.InvariantCulture) + " gold or FREE with an ad"
        : "Not for sale";

    /// <summary>Shows the equipped vehicle of <paramref name="type"/>.</summary>
    public void Show(VehicleType type)
    {
        _type = type;
        EndPreview();
        Refresh();
    }

    /// <summary>Shows the vehicle on the route, whatever its type.</summary>
    public void ShowMission()
    {
        _type = null;
        EndPreview();
        Refresh();
    }

    /// <summary>Stands <paramref name="vehicle"/>, not owned, on show with the tag on how to get it; an owned one ends the preview.</summary>
    public void Preview(VehicleConfig vehicle)
    {
        if (VehicleModels.IsBuy(vehicle.Id) || FindModel(vehicle.Id) == null)
        {
            EndPreview();
        }
        else
        {
            _previewId = vehicle.Id;
            if (TxtPreview != null)
            {
                TxtPreview.Value = HowToGet(vehicle);
            }

            PreviewTag?.SetActive(true);
        }

        Refresh();
    }

    protected override void LateUpdate() => Refresh();

    protected override void OnDisable()
    {
        _type = null;
        EndPreview();
        RemoveModel();
        RevealVehicle();
    }

    private void EndPreview()
    {
        _previewId = -1;
        PreviewTag?.SetActive(false);
    }

    private void Refresh()
    {
        var manager = GameManager.HasInstance ? GameManager.Instance : null;
        var vehicle = manager?.CurrentVehicle;
        if (vehicle != null && !vehicle.IsAlive)
        {
            vehicle = null;
        }

        var wanted = WantedModel(manager, vehicle);
        if (wanted != _modelId)
        {
            RemoveModel();
            if (wanted >= 0 && vehicle != null)
            {
                PlaceModel(wanted, vehicle.transform);
            }
        }

        if (_model != null && vehicle != null)
        {
            if (vehicle != _hiddenVehicle)
            {
                RevealVehicle();
                HideVehicle(vehicle);
            }
        }
        else
        {
            RevealVehicle();
        }

        Aim(_modelFollow ?? vehicle?.FollowPoint);
    }

    /// <summary>The id of the model to stand in for the route vehicle, or −1 when the route vehicle is the one to show.</summary>
    private int WantedModel(GameManager? manager, VehicleBase? vehicle)
    {
        if (_type != null && vehicle != null && _previewId >= 0)
        {
            return _previewId;
        }

        if (_type is not { } type || vehicle == null || manager?.CurrentMission == null || manager.CurrentMission.Type == type)
        {
            return -1;
        }

        var equip = VehicleModels.GetEquip(type);
        return equip == null || FindModel(equip.Id) == null ? -1 : equip.Id;
    }

    private VehicleTemplate? FindModel(int id)
    {
        for (var i = 0; i < ModelList.Count; i++)
        {
            if (ModelList[i].Id == id)
            {
                return ModelList[i];
            }
        }

        return null;
    }

    private void PlaceModel(int id, Transform spot)
    {
        _model = GameObject.Instantiate(FindModel(id)!.Prefab, spot.Position, spot.Rotation);
        _model.name = "Showcase_" + id;
        _modelFollow = _model.transform.Find(FollowPointName) ?? _model.transform;
        _modelId = id;
    }

    private void RemoveModel()
    {
        if (_model != null)
        {
            GameObject.Destroy(_model);
        }

        _model = null;
        _modelFollow = null;
        _modelId = -1;
    }

    private void HideVehicle(VehicleBase vehicle)
    {
        _hiddenVehicle = vehicle;
        _hiddenShapes.Clear();
        _hiddenShadows.Clear();
        vehicle.gameObject.GetComponentsInChildren(_hiddenShapes, includeInactive: true);
        for (var i = _hiddenShapes.Count - 1; i >= 0; i--)
        {
            if (_hiddenShapes[i].Visible)
            {
                _hiddenShapes[i].Visible = false;
            }
            else
            {
                // Already hidden by the vehicle itself: not ours to show again.
                _hiddenShapes.RemoveAt(i);
            }
        }

        vehicle.gameObject.GetComponentsInChildren(_hiddenShadows, includeInactive: true);
        for (var i = _hiddenShadows.Count - 1; i >= 0; i--)
        {
            if (_hiddenShadows[i].enabled)
            {
                _hiddenShadows[i].enabled = false;
            }
            else
            {
                _hiddenShadows.RemoveAt(i);
            }
        }
    }

    private void RevealVehicle()
    {
        if (_hiddenVehicle == null)
        {
            return;
        }

        if (_hiddenVehicle.IsAlive)
        {
            for (var i = 0; i < _hiddenShapes.Count; i++)
            {
                _hiddenShapes[i].Visible = true;
            }

            for (var i = 0; i < _hiddenShadows.Count; i++)
            {
                _hiddenShadows[i].enabled = true;
            }
        }

        _hiddenShapes.Clear();
        _hiddenShadows.Clear();
        _hiddenVehicle = null;
    }

    private static void Aim(Transform? target)
    {
        var camera = CinemachineManager.HasInstance ? CinemachineManager.Instance.CameraShop : null;
        if (camera == null || target == null || camera.Follow == target)
        {
            return;
        }

        camera.Follow = target;
        camera.LookAt = target;
    }
}
