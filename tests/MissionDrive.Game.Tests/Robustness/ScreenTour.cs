using MissionDrive.Engine.Scenes;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Game.Tests.Robustness;

/// <summary>
/// Notes which screens a long run reached: every open popup by its object name (looked at each frame),
/// each kind of full-screen ad ("ad:Rewarded", ...), the consent form, the store's purchase sheet and the play screen.
/// </summary>
internal sealed class ScreenTour
{
    private readonly World _world;
    private readonly HashSet<string> _reached = new(StringComparer.Ordinal);

    public ScreenTour(World world)
    {
        _world = world;
    }

    public IReadOnlySet<string> Reached => _reached;

    /// <summary>Call after each frame.</summary>
    public void Look()
    {
        foreach (var popup in _world.State<OpenPopups>())
        {
            _reached.Add(((Component)popup).gameObject.name);
        }

        var screen = AdPlatform.Current.Screen;
        if (screen.FullScreen != null)
        {
            _reached.Add("ad:" + screen.FullScreen.Format);
        }

        if (screen.ConsentForm != null)
        {
            _reached.Add("consent");
        }

        if (PlatformServices.Current.Store.IsPurchasing)
        {
            _reached.Add("store");
        }

        if (UI_Manager.HasInstance && UI_Manager.Instance.IsPlay)
        {
            _reached.Add("play");
        }
    }
}
