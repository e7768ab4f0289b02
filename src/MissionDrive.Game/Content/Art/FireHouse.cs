namespace MissionDrive.Game.Content.Art;

/// <summary>The kinds of building a fire stage can burn.</summary>
public enum FireHouse
{
    Cottage = 0,
    Townhouse = 1,
    Workshop = 2,
    Shop = 3,
}
