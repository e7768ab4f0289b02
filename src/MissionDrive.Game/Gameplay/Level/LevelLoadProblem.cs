using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>Left on the root of a level that could not be built: what was wrong, in one line.</summary>
public sealed class LevelLoadProblem : Component
{
    public string Message = string.Empty;
}
