/*
 * Tells two kinds of map pointer apart; Start, being 0, is the default.
 */
namespace MissionDrive.Game.Gameplay;

public enum MapPointerType
{
    Start = 0,
    Finish = 1,
}
