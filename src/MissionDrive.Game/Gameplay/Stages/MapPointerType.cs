/*
 * Tells a start pointer on the map from a finish one.
 */
namespace MissionDrive.Game.Gameplay.Stages;

public enum MapPointerType
{
    Start = 0,
    Finish = 1,
}
