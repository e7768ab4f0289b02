using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Ads;

/// <summary>What the ad code needs to know about the splash screen.</summary>
public static class AdsContext
{
    public const string SplashScene = "SplashScene";

    /// <summary>True while the splash screen is the running screen.</summary>
    public static bool IsSplashScene
    {
        get => World.CurrentOrNull?.State<SplashState>().IsShowing ?? false;
        set => World.Current.State<SplashState>().IsShowing = value;
    }

    // Kept with the world it was set in, so runs side by side (tests) and one run after another stay apart.
    private sealed class SplashState
    {
        public bool IsShowing { get; set; }
    }
}
