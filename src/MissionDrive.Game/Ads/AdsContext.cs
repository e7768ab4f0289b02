using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Ads;

/// <summary>What the ad code needs to know about the splash screen.</summary>
public static class AdsContext
{
    public const string SplashScene = "SplashScene";

    // Kept with the world it was set in, so runs side by side (tests) and one run after another stay apart.
    [ThreadStatic]
    private static World? _splashWorld;

    /// <summary>True while the splash screen is the running screen.</summary>
    public static bool IsSplashScene
    {
        get => _splashWorld != null && _splashWorld == World.CurrentOrNull;
        set => _splashWorld = value ? World.Current : null;
    }
}
