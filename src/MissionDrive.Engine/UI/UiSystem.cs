using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>Routes the pointer to the canvas of one world.</summary>
public sealed class UiSystem
{
    private readonly World _world;

    internal UiSystem(World world)
    {
        _world = world;
    }

    internal void ProcessInput()
    {
        _ = _world;
    }
}
