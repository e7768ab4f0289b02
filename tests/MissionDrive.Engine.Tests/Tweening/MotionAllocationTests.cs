/*
 * Measures the managed memory that running frames allocate and requires it to be zero, first for
 * fifty tweens and then for a scene mixing a spline follower, cameras, an animator and a looping
 * sound. Each test builds its scene, runs ten frames so that start-up allocations fall outside the
 * count, and then lets AllocatedOver run a hundred more.
 */
using System.Numerics;
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.Tests.Tweening;

public class MotionAllocationTests
{
    [Fact]
    public void Fifty_running_tweens_allocate_nothing_per_frame()
    {
        using var host = new GameHost();
        var values = new float[25];
        for (var i = 0; i < values.Length; i++)
        {
            // A for loop shares one variable between all its closures, so each pair of lambdas
            // needs its own copy; with i itself they would all index 25, past the end.
            var index = i;
            Tween.To(() => values[index], v => values[index] = v, 1f, 0.5f + (i * 0.01f)).SetLoops(-1, LoopType.Yoyo);
        }

        for (var i = 0; i < 25; i++)
        {
            var t = new GameObject("t" + i).transform;
            t.MoveTo(new Vector3(i, 1, 0), 0.7f).SetEase(Ease.InOutBounce).SetLoops(-1, LoopType.Restart);
        }

        host.Frames(10);
        // Endless loops keep the count at 50 before and after, so a zero result cannot come from
        // tweens that have ended.
        Assert.Equal(50, host.World.Tweens.Count);
        Assert.Equal(0, AllocatedOver(host, 100));
        Assert.Equal(50, host.World.Tweens.Count);
    }

    [Fact]
    public void Followers_cameras_animators_and_sources_allocate_nothing_per_frame()
    {
        using var host = new GameHost();
        var route = new GameObject("route").AddComponent<SplineComputer>();
        route.Points = new[] { Vector3.Zero, new Vector3(20, 0, 30), new Vector3(0, 0, 60), new Vector3(-30, 0, 200) };
        var vehicle = new GameObject("vehicle");
        var follower = vehicle.AddComponent<SplineFollower>();
        follower.Spline = route;
        follower.FollowSpeed = 8f;
        var animator = vehicle.AddComponent<Animator>();
        animator.AddState("Drive");
        var source = vehicle.AddComponent<AudioSource>();
        source.Clip = AudioClip.Silent("engine", 0.5f);
        source.Loop = true;
        source.Play();
        var play = new GameObject("play cam").AddComponent<VirtualCamera>();
        play.Follow = vehicle.transform;
        play.LookAt = vehicle.transform;
        play.Damping = 0.2f;
        var shop = new GameObject("shop cam").AddComponent<VirtualCamera>();
        shop.Priority = 20;
        shop.gameObject.SetActive(false);
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        host.Frames(10);
        // Enabling the priority 20 camera only after the warm-up puts the frames that follow the
        // camera change inside the measurement.
        shop.gameObject.SetActive(true);

        Assert.Equal(0, AllocatedOver(host, 100));
        Assert.True(follower.Percent > 0);
        Assert.Same(shop, brain.ActiveCamera);
        Assert.True(source.IsPlaying);
    }

    private static long AllocatedOver(GameHost host, int frames)
    {
        // The counter covers the calling thread only, so allocations made on other threads would
        // not show here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
