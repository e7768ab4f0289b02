using System.Numerics;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Effects;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Vehicles;

/// <summary>
/// The weapons of the fire truck and the police car as their templates hold them: a turning water cannon
/// on the truck's roof turret, and an officer's arm with a pistol out of the police car's passenger window.
/// Both mounts sit on the rig's weapon point; the projectile leaves from the tip of the barrel.
/// </summary>
internal static class WeaponMounts
{
    public const float WaterLaunchSpeed = 24f;
    public const float WaterFireRate = 18f;
    public const float BulletLaunchSpeed = 38f;
    public const float BulletFireRate = 5f;

    private const float CannonLength = 0.95f;
    private const float PistolReach = 0.75f;

    private static readonly Color Spray = new(225, 242, 255, 150);
    private static readonly Color FlashCore = new(255, 250, 200);
    private static readonly Color FlashOuter = new(255, 170, 40, 170);

    /// <summary>The cannon turns about the turret behind the weapon point; its nozzle ends at the weapon point.</summary>
    public static FireTruckTap FireCannon(VehicleRig rig)
    {
        var pivot = ShapeKit.Part(rig.Root.transform, "Tap", rig.WeaponPoint.LocalPosition - new Vector3(0, 0, CannonLength));
        ShapeKit.CylinderAlongZ(pivot.transform, "Barrel", new Vector3(0, 0, CannonLength / 2f), 0.16f, CannonLength, Palette.Chrome);
        ShapeKit.CylinderAlongZ(pivot.transform, "Nozzle", new Vector3(0, 0, CannonLength - 0.05f), 0.24f, 0.2f, Palette.Gold);
        var tip = ShapeKit.Part(pivot.transform, "GunTip", new Vector3(0, 0, CannonLength + 0.1f));

        var spray = ShapeKit.Part(tip.transform, "Spray", Vector3.Zero, new Vector3(90, 0, 0));
        ShapeKit.Add(spray, ShapeKind.Cone, new Vector3(0.5f, 0.9f, 0.5f), new Vector3(0, 0.45f, 0), Spray, castsShadow: false);
        ShapeKit.Add(spray, ShapeKind.Sphere, new Vector3(0.35f), new Vector3(0.1f, 0.9f, 0.05f), Spray, castsShadow: false);
        ShapeKit.Add(spray, ShapeKind.Sphere, new Vector3(0.28f), new Vector3(-0.1f, 0.75f, -0.08f), Spray, castsShadow: false);
        spray.SetActive(false);

        var tap = pivot.AddComponent<FireTruckTap>();
        tap.GunTip = tip.transform;
        tap.WaterShell = ProjectileTemplates.WaterShell;
        tap.LaunchSpeed = WaterLaunchSpeed;
        tap.FireRate = WaterFireRate;
        pivot.AddComponent<WeaponAim>().Weapon = tap;
        var flash = pivot.AddComponent<MuzzleFlash>();
        flash.Weapon = tap;
        flash.Flash = spray;
        flash.HoldSeconds = 2.5f / WaterFireRate;
        AddSpraySound(pivot, tap);
        return tap;
    }

    /// <summary>The jet's hiss, on an object of its own so the sound switch it follows reaches only it.</summary>
    private static void AddSpraySound(GameObject pivot, WeaponBase weapon)
    {
        var holder = ShapeKit.Part(pivot.transform, "SpraySound", Vector3.Zero);
        var source = holder.AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(SoundNames.WaterJet);
        source.Loop = true;
        var sound = holder.AddComponent<SpraySound>();
        sound.Weapon = weapon;
        sound.Audio = source;
        sound.Gush = SoundLibrary.Get(SoundNames.Water);
        holder.AddComponent<Nuv_SoundEnable>();
    }

    /// <summary>The arm swings out of the window on the weapon point's side and aims along the shot.</summary>
    public static PoliceGun Pistol(VehicleRig rig)
    {
        var pivot = ShapeKit.Part(rig.Root.transform, "Gun", rig.WeaponPoint.LocalPosition);
        var arm = ShapeKit.Part(pivot.transform, "Arm", Vector3.Zero);
        ShapeKit.Box(arm, new Vector3(0.14f, 0.14f, 0.5f), new Vector3(0, 0, 0.25f), Palette.PoliceBlue);
        ShapeKit.Box(arm, new Vector3(0.13f, 0.13f, 0.13f), new Vector3(0, 0, 0.55f), Palette.SkinTan);
        ShapeKit.Box(arm, new Vector3(0.07f, 0.1f, 0.3f), new Vector3(0, 0.06f, 0.66f), Palette.Ink);
        ShapeKit.Box(arm, new Vector3(0.06f, 0.14f, 0.07f), new Vector3(0, -0.02f, 0.56f), Palette.Ink);
        arm.SetActive(false);
        var tip = ShapeKit.Part(pivot.transform, "GunTip", new Vector3(0, 0.06f, PistolReach + 0.1f));

        var muzzle = ShapeKit.Part(tip.transform, "Flash", Vector3.Zero);
        ShapeKit.Glow(muzzle, ShapeKind.Sphere, new Vector3(0.22f, 0.22f, 0.34f), new Vector3(0, 0, 0.12f), FlashCore);
        ShapeKit.Glow(muzzle, ShapeKind.Sphere, new Vector3(0.42f, 0.42f, 0.3f), new Vector3(0, 0, 0.1f), FlashOuter);
        muzzle.SetActive(false);

        var gun = pivot.AddComponent<PoliceGun>();
        gun.GunTip = tip.transform;
        gun.Shell = ProjectileTemplates.BulletShell;
        gun.LaunchSpeed = BulletLaunchSpeed;
        gun.FireRate = BulletFireRate;
        gun.ShotSound = SoundNames.Shot;
        gun.ShotPitchSpread = 0.05f;
        var aim = pivot.AddComponent<WeaponAim>();
        aim.Weapon = gun;
        aim.ShowWhileShooting = arm;
        var flash = pivot.AddComponent<MuzzleFlash>();
        flash.Weapon = gun;
        flash.Flash = muzzle;
        return gun;
    }
}
