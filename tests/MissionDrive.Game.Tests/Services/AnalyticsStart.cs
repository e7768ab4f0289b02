using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Services;
using MissionDrive.Platform.Analytics;

namespace MissionDrive.Game.Tests.Services;

internal static class AnalyticsStart
{
    /// <summary>Wakes a <see cref="FirebaseExecute"/> in the host's world.</summary>
    public static FirebaseExecute Wake() => new GameObject("FirebaseExecute").AddComponent<FirebaseExecute>();

    /// <summary>Starts analytics in the host's world: the check answers "available" and the answer is taken at the next frame.</summary>
    public static FirebaseExecute Started(GameHost host, AnalyticsDouble analytics)
    {
        var firebase = Wake();
        analytics.Dependency.SetResult(DependencyStatus.Available);
        host.Frame();
        Assert.True(FirebaseExecute.isFirebaseInitialized);
        return firebase;
    }
}
