namespace MissionDrive.Engine.Scenes;

/// <summary>Scene builders by name, for the current world; a builder creates the scene's objects with their values set.</summary>
public static class SceneRegistry
{
    public static void Register(string name, Action<World> build) => World.Current.State<SceneBuilders>().Register(name, build);

    public static bool Contains(string name) => World.Current.State<SceneBuilders>().Contains(name);
}
