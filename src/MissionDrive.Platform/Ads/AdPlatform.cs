using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Platform.Ads.Mediation;
using MissionDrive.Platform.Ads.Screen;
using MissionDrive.Platform.Ads.SecondNetwork;
using MissionDrive.Platform.Consent;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Platform.Ads;

/// <summary>
/// The ad services of one run: the mediation and second-network stand-ins, consent, what they show on
/// screen, their clock and, where nobody watches, the automatic viewer. The host makes one from the
/// settings and binds it to its world with <see cref="Use"/> (worlds made from it share it); the game
/// finds it as <see cref="Current"/>.
/// </summary>
public sealed class AdPlatform
{
    public AdPlatform(AdsSettings settings, bool autoViewer)
    {
        Settings = settings;
        Mediation = new MediationStandIn(settings, Clock, Screen);
        Network = new SecondNetworkStandIn(settings, Clock, Screen);
        Consent = new ConsentStandIn(settings, Clock, Screen);
        Viewer = autoViewer ? new AutoViewer(Screen, settings.ViewerClosesEarly) : null;
    }

    /// <summary>The current world's ad services; a world that bound none gets default ones, watched by nobody.</summary>
    public static AdPlatform Current
    {
        get
        {
            var picked = World.Current.State<PickedPlatform>();
            return picked.Value ??= new AdPlatform(AdsSettings.Default, autoViewer: false);
        }
    }

    public AdsSettings Settings { get; }

    public AdClock Clock { get; } = new();

    public AdScreen Screen { get; } = new();

    public MediationStandIn Mediation { get; }

    public SecondNetworkStandIn Network { get; }

    public ConsentStandIn Consent { get; }

    public AutoViewer? Viewer { get; }

    /// <summary>Makes <paramref name="platform"/> the current world's ad services until the returned scope is disposed.</summary>
    public static AmbientScope<AdPlatform> Use(AdPlatform platform) => World.Current.State<PickedPlatform>().Use(platform);

    /// <summary>Work handed over "to the next frame" goes to this queue (the world the game runs in).</summary>
    public void Attach(MainThreadQueue queue) => Network.Attach(queue);

    /// <summary>One frame of real time: network answers come due, the ad on screen runs on, the automatic viewer acts.</summary>
    public void Advance(float seconds)
    {
        Clock.Advance(seconds);
        Screen.Advance(seconds);
        Viewer?.Watch();
    }

    private sealed class PickedPlatform : InheritedAmbient<AdPlatform>;
}
