using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>One piece of goods on the ground at a cargo point.</summary>
public sealed class C_Box : MonoBase
{
    /// <summary>The box leaves the ground: it is on the truck now.</summary>
    public void GoToVehicle() => SetActive(false);
}
