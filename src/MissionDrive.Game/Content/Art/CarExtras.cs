namespace MissionDrive.Game.Content.Art;

/// <summary>Add-ons that turn the common car body into a particular car.</summary>
[Flags]
internal enum CarExtras
{
    None = 0,
    TaxiSign = 1 << 0,
    LightBar = 1 << 1,
    PushBar = 1 << 2,
    Spoiler = 1 << 3,
    BonnetStripes = 1 << 4,
    SideStripe = 1 << 5,
    RoofRack = 1 << 6,
    SpareWheel = 1 << 7,
    HoodScoop = 1 << 8,
    OpenTop = 1 << 9,
    Underglow = 1 << 10,
    Grille = 1 << 11,
    DoorPanels = 1 << 12,
    BubbleCabin = 1 << 13,
    PickupBed = 1 << 14,
}
