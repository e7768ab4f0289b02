/*
 * Supplies WaterShell to WeaponBase as the template for the cannon's shots.
 */
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>The fire truck's water cannon.</summary>
public sealed class FireTruckTap : WeaponBase
{
    public Prefab? WaterShell;

    protected override Prefab? ShellTemplate => WaterShell;
}
