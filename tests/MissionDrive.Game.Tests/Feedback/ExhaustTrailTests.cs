/*
 * Checks the exhaust trails that TrailTemplates builds on a vehicle's transform. A trail has to be
 * set active before it puffs, and the host must run frames for puffs to appear. The tests then
 * read the particles registered with the host's render world, so they see what would be drawn.
 * Together they cover distinct looks, puffs staying behind a moving vehicle, hiding, and running
 * without allocations.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Trails;

namespace MissionDrive.Game.Tests.Feedback;

public class ExhaustTrailTests
{
    [Fact]
    public void The_eight_trails_each_look_their_own()
    {
        var styles = TrailStyles.All;

        Assert.Equal(8, styles.Count);
        Assert.Equal(8, styles.Select(s => s.Name).Distinct().Count());
        // Two trails may share a shape or a colour, but not the whole combination of shape, start
        // colour and rainbow.
        Assert.Equal(8, styles.Select(s => (s.Shape, s.ColorStart, s.Rainbow)).Distinct().Count());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    public void A_shown_trail_keeps_puffing_and_leaves_its_puffs_behind_the_moving_vehicle(int id)
    {
        using var host = new GameHost();
        var vehicle = new GameObject("vehicle");
        var trail = TrailTemplates.Build(id, vehicle.transform);
        trail.SetActive(true);

        host.Step(1f);
        Assert.True(LiveParticles(host) > 0);
        // The vehicle has not moved from the origin yet, so the puffs must still be close to it.
        Assert.All(Particles(host), p => Assert.True(Vector3.Distance(p.Position, Vector3.Zero) < 6f));

        for (var i = 0; i < 60; i++)
        {
            // Sixty frames of 0.5 carry the vehicle to z = 30. Puffs thrown along the way should
            // be spread over more than 5 units, with the newest beyond 25.
            vehicle.transform.Position += new Vector3(0, 0, 0.5f);
            host.Frame();
        }

        var zs = Particles(host).Select(p => p.Position.Z).ToList();
        Assert.True(zs.Max() - zs.Min() > 5f, "puffs moved along with the vehicle instead of staying where they were thrown");
        Assert.True(zs.Max() > 25f, "the newest puffs are not at the vehicle");
    }

    [Fact]
    public void A_hidden_trail_takes_its_puffs_with_it()
    {
        using var host = new GameHost();
        var trail = TrailTemplates.Build(3, new GameObject("vehicle").transform);
        trail.SetActive(true);
        host.Step(0.5f);

        trail.SetActive(false);
        // The frame after hiding lets the render world catch up before the particles are counted.
        host.Frame();

        Assert.Equal(0, LiveParticles(host));
    }

    [Fact]
    public void A_running_trail_allocates_nothing_per_frame()
    {
        using var host = new GameHost();
        var vehicle = new GameObject("vehicle");
        var trail = TrailTemplates.Build(2, vehicle.transform);
        trail.SetActive(true);
        // Two seconds of running keep the allocations of starting up out of the measurement.
        host.Step(2f);

        // The counter covers the current thread only, so the frames have to run on this thread for
        // the check to mean anything. The limit is exactly zero bytes over 120 frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            vehicle.transform.Position += new Vector3(0, 0, 0.2f);
            host.Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Adds up the live particles of the bursts in the render world, whichever object they belong
    /// to, so a test should have only its own trail in the host.
    /// </summary>
    private static int LiveParticles(GameHost host)
    {
        var count = 0;
        var bursts = host.World.Render.Particles;
        for (var i = 0; i < bursts.Count; i++)
        {
            count += bursts[i].Particles.Length;
        }

        return count;
    }

    private static List<Particle> Particles(GameHost host)
    {
        var all = new List<Particle>();
        foreach (var burst in host.World.Render.Particles)
        {
            all.AddRange(burst.Particles.ToArray());
        }

        return all;
    }
}
