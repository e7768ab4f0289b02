/*
 * Checks the motion, the end, the look and the memory use of particle bursts. MakeBurst returns a
 * burst on an inactive object; switching that object on starts the play and enters the burst in
 * the world's render list, and running out or switching off takes it away. Time advances through
 * the host's frames of 1/60 s, so six frames are 0.1 s.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Rendering;

public class ParticleBurstTests
{
    /// <summary>
    /// The object is switched off before the component is added, so the settings are in place when
    /// SetActive(true) starts the burst. A lifetime of 0.5 with a variation of 0.2 gives lives from
    /// 0.4 to 0.6 s.
    /// </summary>
    private static ParticleBurst MakeBurst(string name = "sparks")
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var burst = go.AddComponent<ParticleBurst>();
        burst.Count = 30;
        burst.Lifetime = 0.5f;
        burst.LifetimeVariation = 0.2f;
        burst.Seed = 7;
        return burst;
    }

    [Fact]
    public void A_burst_plays_when_switched_on_flies_under_gravity_and_ends_within_its_longest_life()
    {
        using var host = new GameHost();
        var burst = MakeBurst();
        burst.gameObject.SetActive(true);
        Assert.True(burst.IsPlaying);
        Assert.Equal(30, burst.Particles.Length);
        Assert.Equal(new[] { burst }, host.World.Render.Particles);
        var launch = burst.Particles.ToArray();

        host.Frames(6);
        var now = burst.Particles;
        Assert.Equal(launch.Length, now.Length);
        for (var i = 0; i < now.Length; i++)
        {
            Assert.True(now[i].Position.Y > 0, "thrown upward inside a 45 degree cone");
            Assert.Equal(launch[i].Velocity.Y - (9.81f * 0.1f), now[i].Velocity.Y, 3);
            Assert.Equal(launch[i].Velocity.X, now[i].Velocity.X, 5);
            // Progress is age over life: 0.1 / 0.6 = 0.17 for the longest life, 0.1 / 0.4 = 0.25
            // for the shortest.
            Assert.InRange(now[i].Progress, 0.1f / 0.6f, 0.1f / 0.4f);
        }

        Assert.True(host.RunUntil(() => !burst.IsPlaying, 0.5f * 1.2f));
        Assert.Empty(host.World.Render.Particles);
        host.Frames(60);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void With_no_spread_every_particle_leaves_along_the_transform_up_axis()
    {
        using var host = new GameHost();
        var burst = MakeBurst("fountain");
        burst.Spread = 0f;
        burst.SpeedVariation = 0f;
        burst.Gravity = Vector3.Zero;
        // A roll of -90 degrees about z turns up from +Y to +X, the direction expected below.
        burst.transform.LocalEulerAngles = new Vector3(0, 0, -90);
        burst.gameObject.SetActive(true);
        foreach (var p in burst.Particles)
        {
            Assert.True(Vector3.Distance(new Vector3(burst.Speed, 0, 0), p.Velocity) < 1e-3f, "velocity " + p.Velocity);
        }
    }

    [Fact]
    public void Size_and_colour_run_from_start_to_end_over_a_life()
    {
        var burst = new ParticleBurst { SizeStart = 0.4f, SizeEnd = 0f, ColorStart = Color.Yellow, ColorEnd = Color.Red.WithAlpha(0f) };
        Assert.Equal(0.2f, burst.SizeAt(0.5f), 5);
        // Green and alpha both fall from 255 to 0, and 127.5 rounds to 128. A progress of 2 is
        // held at the end colour.
        Assert.Equal(new Color(255, 128, 0, 128), burst.ColorAt(0.5f));
        Assert.Equal(Color.Red.WithAlpha(0f), burst.ColorAt(2f));
    }

    [Fact]
    public void Replaying_a_warm_burst_allocates_nothing()
    {
        using var host = new GameHost();
        var burst = MakeBurst();
        burst.gameObject.SetActive(true);
        // Forty frames are 0.67 s, longer than the longest life, so the burst has run out once
        // before the measurement.
        host.Frames(40);
        burst.Play();
        host.Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 5; round++)
        {
            burst.Play();
            host.Frames(40);
            burst.gameObject.SetActive(false);
            burst.gameObject.SetActive(true);
            host.Frames(5);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Switching_a_burst_off_clears_it_and_a_fixed_seed_repeats_the_same_burst()
    {
        using var host = new GameHost();
        var burst = MakeBurst();
        burst.gameObject.SetActive(true);
        var first = burst.Particles.ToArray();
        burst.gameObject.SetActive(false);
        Assert.False(burst.IsPlaying);
        Assert.Empty(host.World.Render.Particles);
        burst.gameObject.SetActive(true);
        // The same particles in the same order, so the seed must take effect again at each play.
        Assert.Equal(first, burst.Particles.ToArray());
    }
}
