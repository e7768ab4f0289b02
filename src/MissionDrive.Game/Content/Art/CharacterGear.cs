namespace MissionDrive.Game.Content.Art;

/// <summary>Small items that tell one character from another.</summary>
[Flags]
internal enum CharacterGear
{
    None = 0,
    Tie = 1 << 0,
    Backpack = 1 << 1,
    Glasses = 1 << 2,
    Cap = 1 << 3,
    Helmet = 1 << 4,
    HardHat = 1 << 5,
    Beanie = 1 << 6,
    Mask = 1 << 7,
    Coat = 1 << 8,
    Bands = 1 << 9,
    Badge = 1 << 10,
    Bandage = 1 << 11,
    Camera = 1 << 12,
    Ponytail = 1 << 13,
    Sack = 1 << 14,
}
