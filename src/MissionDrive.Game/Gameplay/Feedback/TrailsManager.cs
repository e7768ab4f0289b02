using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Gameplay.Feedback;

/// <summary>
/// Shows the equipped exhaust trail behind the player's vehicle. The manager rides on the vehicle's
/// exhaust point, placed each update once the vehicle has moved, before the trail (an effects-stage
/// emitter, one of its children) throws this frame's puffs; the puffs stay behind in the world.
/// </summary>
public class TrailsManager : SingletonGame<TrailsManager>
{
    /// <summary>Name of the anchor on a vehicle where the exhaust comes out.</summary>
    public const string ExhaustPointName = "ExhaustPoint";

    /// <summary>Trail objects; item i is trail id i + 1.</summary>
    public List<GameObject> TrailList = new();

    private GameObject? _currentTrail;
    private VehicleBase? _vehicle;
    private Transform? _anchor;

    public GameObject? CurrentTrail => _currentTrail;

    protected override void Start() => Equip();

    /// <summary>Shows the saved equipped trail at once, or none when no trail is equipped.</summary>
    public void Equip()
    {
        for (var i = 0; i < TrailList.Count; i++)
        {
            TrailList[i].SetActive(false);
        }

        var id = TrailsModels.GetData.EquipId;
        _currentTrail = null;
        if (id <= 0)
        {
            return;
        }

        if (id > TrailList.Count)
        {
            Log.Error("equipped trail " + id + " has no trail object (there are " + TrailList.Count + ")");
            return;
        }

        _currentTrail = TrailList[id - 1];
        _currentTrail.SetActive(true);
    }

    public void ShowTrail(bool status) => _currentTrail?.SetActive(status);

    protected override void Update()
    {
        var vehicle = GameManager.HasInstance ? GameManager.Instance.CurrentVehicle : null;
        if (vehicle == null || !vehicle.IsAlive)
        {
            _vehicle = null;
            _anchor = null;
            return;
        }

        if (vehicle != _vehicle)
        {
            _vehicle = vehicle;
            _anchor = FindDeep(vehicle.transform, ExhaustPointName) ?? vehicle.transform;
        }

        trans.SetPositionAndRotation(_anchor!.Position, _anchor.Rotation);
    }

    private static Transform? FindDeep(Transform root, string name)
    {
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.gameObject.name == name)
            {
                return child;
            }

            var found = FindDeep(child, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
