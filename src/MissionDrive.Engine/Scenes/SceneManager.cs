namespace MissionDrive.Engine.Scenes;

/// <summary>Scene loading for game code; the swap happens at the end of the frame.</summary>
public static class SceneManager
{
    public static void LoadScene(string name) => World.Current.LoadScene(name);

    public static string? ActiveSceneName => World.Current.ActiveSceneName;
}
