using MissionDrive.Engine.Hosting;

namespace MissionDrive.Game.Tests.Ads;

internal static class Pump
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Steps frames until <paramref name="done"/> holds; the bound is real time because the answer comes
    /// from a server on another thread, not from game time. It only keeps a broken run from hanging, so it
    /// is far longer than any answer takes on a busy machine.
    /// </summary>
    public static void Until(GameHost host, Func<bool> done, string what) =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            host.Frame();
            return done();
        }, Patience), "not within " + Patience + ": " + what);
}
