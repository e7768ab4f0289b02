using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Ads;

/// <summary>The reporter the ad code of the current world sends its events to; a recording one unless the host picks another.</summary>
public static class AdsEvents
{
    public static IAdsEventReporter Reporter
    {
        get
        {
            var picked = World.Current.State<PickedReporter>();
            return picked.Value ??= new RecordingAdsEventReporter();
        }
    }

    /// <summary>Makes <paramref name="reporter"/> the current world's (and that of worlds made from it) until the returned scope is disposed.</summary>
    public static AmbientScope<IAdsEventReporter> Use(IAdsEventReporter reporter) => World.Current.State<PickedReporter>().Use(reporter);

    private sealed class PickedReporter : InheritedAmbient<IAdsEventReporter>;
}
