using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay;

/// <summary>A fire truck: the common crash and revive, and its water cannon for the fire stages.</summary>
public sealed class Vehicle_FireTruck : VehicleBase
{
    /// <summary>The water cannon mounted on the truck.</summary>
    public GameObject? Tap;

    /// <summary>Seconds one fire stage sprays.</summary>
    public float TimeTap = 3f;

    /// <summary>Where the water leaves the cannon.</summary>
    public Transform? GunTip;

    public Action? OnEndAction;
}
