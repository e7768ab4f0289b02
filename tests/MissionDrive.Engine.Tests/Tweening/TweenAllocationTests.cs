/*
 * Runs fifty endlessly looping tweens, half writing array slots and half moving transforms, and
 * requires that a hundred frames after a short warm-up add nothing to the current thread's
 * allocation count.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.Tests.Tweening;

public class TweenAllocationTests
{
    [Fact]
    public void Fifty_running_tweens_allocate_nothing_per_frame()
    {
        using var host = new GameHost();
        var values = new float[25];
        for (var i = 0; i < values.Length; i++)
        {
            // The copy gives each closure its own slot instead of the shared loop variable.
            var index = i;
            Tween.To(() => values[index], v => values[index] = v, 1f, 0.5f + (i * 0.01f)).SetLoops(-1, LoopType.Yoyo);
        }

        for (var i = 0; i < 25; i++)
        {
            var t = new GameObject("t" + i).transform;
            t.MoveTo(new Vector3(i, 1, 0), 0.7f).SetEase(Ease.InOutBounce).SetLoops(-1, LoopType.Restart);
        }

        // Ten unmeasured frames absorb first-use allocations before the counter is read.
        host.Frames(10);
        Assert.Equal(50, host.World.Tweens.Count);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(50, host.World.Tweens.Count);
    }
}
