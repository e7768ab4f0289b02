using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>
/// A vehicle that fires on its own at a stage: <see cref="Action"/> starts a firing period of
/// <see cref="TimeTap"/> seconds; at its end the weapon stops, the vehicle is released and
/// <see cref="OnEndAction"/> is invoked.
/// </summary>
public abstract class ArmedVehicle : VehicleBase
{
    /// <summary>Seconds one stage fires; must be greater than 0.</summary>
    public float TimeTap = 3f;

    public Action? OnEndAction;

    private Action? _endAction;

    /// <summary>The weapon mounted on the vehicle.</summary>
    public abstract WeaponBase? Weapon { get; }

    public override void Action(Transform? target)
    {
        var weapon = Weapon;
        weapon?.SetTargetShoot(target);
        weapon?.OnShoot(true);

        // A new period serves only the stage that started it.
        OnEndAction = null;
        this.DelayCall(TimeTap, _endAction ??= EndAction);
    }

    private void EndAction()
    {
        Weapon?.OnShoot(false);
        GameManager.Instance.CurrentVehicle?.Parking(false);
        OnEndAction?.Invoke();
    }
}
