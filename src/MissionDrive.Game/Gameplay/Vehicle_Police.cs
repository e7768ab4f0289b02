using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay;

/// <summary>A police car: the common crash and revive, and its gun for the police stages.</summary>
public sealed class Vehicle_Police : VehicleBase
{
    /// <summary>The gun mounted on the car.</summary>
    public GameObject? Tap;

    /// <summary>Seconds one police stage shoots.</summary>
    public float TimeTap = 3f;

    /// <summary>Where the bullets leave the gun.</summary>
    public Transform? GunTip;

    public Action? OnEndAction;
}
