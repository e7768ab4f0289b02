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
/// settings and binds it to its thread with <see cref="Use"/>; the game finds it as <see cref="Current"/>.
/// </summary>
public sealed class AdPlatform
{
    [ThreadStatic]
    private static AdPlatform? _current;

    public AdPlatform(AdsSettings settings, bool autoViewer)
    {
        Settings = settings;
        Mediation = new MediationStandIn(settings, Clock, Screen);
        Network = new SecondNetworkStandIn(settings, Clock, Screen);
        Consent = new ConsentStandIn(settings, Clock, Screen);
        Viewer = autoViewer ? new AutoViewer(Screen, settings.ViewerClosesEarly) : null;
    }

    /// <summary>This thread's ad services; a thread that bound none gets default ones, watched by nobody.</summary>
    public static AdPlatform Current => _current ??= new AdPlatform(AdsSettings.Default, autoViewer: false);

    public AdsSettings Settings { get; }

    public AdClock Clock { get; } = new();

    public AdScreen Screen { get; } = new();

    public MediationStandIn Mediation { get; }

    public SecondNetworkStandIn Network { get; }

    public ConsentStandIn Consent { get; }

    public AutoViewer? Viewer { get; }

    /// <summary>Makes <paramref name="platform"/> this thread's ad services until the returned scope is disposed.</summary>
    public static IDisposable Use(AdPlatform platform)
    {
        ArgumentNullException.ThrowIfNull(platform);
        var scope = new Scope(_current);
        _current = platform;
        return scope;
    }

    /// <summary>Work handed over "to the next frame" goes to this queue (the world the game runs in).</summary>
    public void Attach(MainThreadQueue queue) => Network.Attach(queue);

    /// <summary>One frame of real time: network answers come due, the ad on screen runs on, the automatic viewer acts.</summary>
    public void Advance(float seconds)
    {
        Clock.Advance(seconds);
        Screen.Advance(seconds);
        Viewer?.Watch();
    }

    private sealed class Scope(AdPlatform? previous) : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _current = previous;
        }
    }
}
