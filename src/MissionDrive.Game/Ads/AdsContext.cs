namespace MissionDrive.Game.Ads;

/// <summary>What the ad code needs to know about the splash screen.</summary>
public static class AdsContext
{
    public const string SplashScene = "SplashScene";

    // Per thread, like the rest of a run's state, so headless runs side by side in tests stay apart.
    [ThreadStatic]
    private static bool _isSplashScene;

    /// <summary>True while the splash screen is the running screen.</summary>
    public static bool IsSplashScene
    {
        get => _isSplashScene;
        set => _isSplashScene = value;
    }
}
