namespace MissionDrive.Game.Content.Levels;

/// <summary>Which stage class a level stage becomes.</summary>
public enum LevelStageKind
{
    Car = 0,
    Ambulance = 1,
    FireTruck = 2,
    Police = 3,
    Truck = 4,
}
