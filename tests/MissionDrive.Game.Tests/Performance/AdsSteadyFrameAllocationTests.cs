/*
 * Lets the autopilot drive while a banner strip is on screen and requires 150 consecutive frames
 * to allocate no managed memory on the test's thread. The run is first brought to a steady state
 * (ads ready, strip shown, one second of driving), so loading and start-up work stays out of the
 * count.
 */
using MissionDrive.Autoplay.Bot;
using MissionDrive.Game.Tests.Ads;
using MissionDrive.Platform.Ads.Screen;
using Xunit.Abstractions;

namespace MissionDrive.Game.Tests.Performance;

/// <summary>Driving with the ad holder running beneath: ads loaded and waiting, a banner on screen.</summary>
[Collection(AllocationCollection.Name)]
public sealed class AdsSteadyFrameAllocationTests
{
    private const int MeasuredFrames = 150;

    private readonly ITestOutputHelper _output;

    public AdsSteadyFrameAllocationTests(ITestOutputHelper output)
    {
        _output = output;
    }

    [Fact]
    public void Driving_with_ads_loaded_and_a_banner_shown_allocates_nothing()
    {
        using var run = new AdsRun(AdsRun.Quick with { SplashIsOff = true, AppOpenIsOff = true }, step: 1f / 60f).InGame();
        run.UntilAdsReady();
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.Strips.Any(s => s.IsShown), 5f));
        using var bot = new Autopilot(run.Host);
        run.Seconds(1f);
        Assert.True(bot.IsHolding);

        var total = 0L;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            // The counter is per thread and only grows, so the difference is this frame's own
            // allocation. The message is built after the second reading and stays uncounted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Host.Frame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0)
            {
                _output.WriteLine("frame " + i + " allocated " + bytes + " bytes");
            }

            total += bytes;
        }

        // Checked after the window, so that the zero was not measured with the banner already
        // gone.
        Assert.Contains(run.Platform.Screen.Strips, s => s is { IsShown: true, Kind: StripKind.Banner });
        Assert.Equal(0, total);
    }
}
