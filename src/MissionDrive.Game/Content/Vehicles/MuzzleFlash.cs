using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Vehicles;

/// <summary>Shows <see cref="Flash"/> for <see cref="HoldSeconds"/> after each shot of <see cref="Weapon"/>: a muzzle flash, or the spray at a nozzle.</summary>
public sealed class MuzzleFlash : Component
{
    public WeaponBase? Weapon;

    public GameObject? Flash;

    public float HoldSeconds = 0.06f;

    protected override void LateUpdate()
    {
        if (Weapon == null || Flash == null)
        {
            return;
        }

        var shown = Weapon.LastShotTime >= 0 && gameObject.World.Time.Time - Weapon.LastShotTime < HoldSeconds;
        if (Flash.ActiveSelf != shown)
        {
            Flash.SetActive(shown);
        }
    }
}
