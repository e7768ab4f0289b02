namespace MissionDrive.Game.Content.Art;

/// <summary>What lines a map's streets.</summary>
public enum StreetStyle
{
    /// <summary>Gabled houses with gardens and fences, round trees and firs.</summary>
    Town,

    /// <summary>Flat-roofed whitewashed houses and palms along the road; quays, boats, containers and cranes behind.</summary>
    Harbour,
}
