/*
 * Supplies Shell to WeaponBase as the template for the gun's shots.
 */
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>The police car's gun.</summary>
public sealed class PoliceGun : WeaponBase
{
    public Prefab? Shell;

    protected override Prefab? ShellTemplate => Shell;
}
