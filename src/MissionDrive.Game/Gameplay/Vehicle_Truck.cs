using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay;

/// <summary>A truck: the common crash and revive, and the goods on its bed for the cargo stages (hidden at first).</summary>
public sealed class Vehicle_Truck : VehicleBase
{
    public List<GameObject> BoxList = new();

    public List<GameObject> BikeList = new();

    public List<GameObject> Cargo2List = new();

    public List<GameObject> Cargo3List = new();

    public List<GameObject> Cargo4List = new();

    public List<GameObject> Cargo5List = new();
}
