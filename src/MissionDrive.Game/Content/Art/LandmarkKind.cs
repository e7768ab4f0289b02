namespace MissionDrive.Game.Content.Art;

/// <summary>The big pieces a level can place beside its route so the player knows where they are.</summary>
public enum LandmarkKind
{
    Lighthouse,
    HarbourCrane,
    CargoShip,
    FerrisWheel,
    WaterTower,
    Windmill,
    Church,
    Hospital,
    BusStop,
}
