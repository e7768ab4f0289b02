/*
 * Builds a world of 100 colliders, drives some of them back and forth, and checks that stepping
 * physics and querying a sphere allocate no managed memory once warm. Run carries one step counter
 * through both of its calls: the first lets buffers grow, the second is measured. HookCounter
 * totals are summed before and after the measured run, so a zero cannot come from a scene where
 * nothing touched.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Physics;

public class PhysicsAllocationTests
{
    /// <summary>
    /// Length of one sweep in steps. The measured run covers one full sweep, so it meets car
    /// positions the warm-up has already been through three times.
    /// </summary>
    private const int Period = 100;

    [Fact]
    public void Stepping_a_hundred_colliders_with_contacts_coming_and_going_allocates_nothing()
    {
        using var host = new GameHost(0.02f);
        var physics = host.World.Physics;
        var counters = new List<HookCounter>();
        var movers = new List<Transform>();
        for (var i = 0; i < 40; i++)
        {
            var wall = Bodies.Box("wall" + i, new Vector3((i % 10) * 3f, 1, (i / 10) * 3f));
            counters.Add(wall.AddComponent<HookCounter>());
        }

        for (var i = 0; i < 20; i++)
        {
            Bodies.Ball("zone" + i, new Vector3((i % 10) * 3f, 1, 12 + ((i / 10) * 3f)), trigger: true);
        }

        for (var i = 0; i < 30; i++)
        {
            var car = i % 2 == 0
                ? Bodies.Box("car" + i, new Vector3((i % 10) * 3f, 1, (i / 10) * 5f), BodyKind.Kinematic)
                : Bodies.Ball("car" + i, new Vector3((i % 10) * 3f, 1, (i / 10) * 5f), BodyKind.Kinematic);
            movers.Add(car.transform);
        }

        for (var i = 0; i < 10; i++)
        {
            var crate = Bodies.Crate(Vector3.One, 100, height: i % 3);
            // The shift to x = 40 and beyond keeps the crates out of the cars' reach, which ends
            // near 27 + 4 = 31.
            crate.transform.Position += new Vector3(40 + (i * 2f), 0, 0);
            crate.AddTorque(new Vector3(0, 0, 50 * i), ForceMode.Impulse);
        }

        Assert.Equal(100, physics.ColliderCount);
        var results = new List<Collider>(128);
        var step = 0;
        void Run(int steps)
        {
            for (var s = 0; s < steps; s++, step++)
            {
                // Cars sweep back and forth across walls and zones, so pairs keep starting and ending.
                var offset = 4f * MathF.Sin(2 * MathF.PI * step / Period);
                for (var i = 0; i < movers.Count; i++)
                {
                    var p = movers[i].Position;
                    // X is worked from the index again at each step, not added to, so no error
                    // builds up; at step 25 the offset is 4.
                    movers[i].Position = new Vector3(((i % 10) * 3f) + offset, p.Y, p.Z);
                }

                physics.Step(0.02f);
                results.Clear();
                physics.OverlapSphere(new Vector3(offset, 1, 0), 2f, results);
            }
        }

        Run(3 * Period);
        var entersBefore = Sum(counters, c => c.Enters);
        var exitsBefore = Sum(counters, c => c.Exits);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(Period);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(Sum(counters, c => c.Enters) > entersBefore);
        Assert.True(Sum(counters, c => c.Exits) > exitsBefore);
        Assert.True(physics.ContactCount > 0);
    }

    private static int Sum(List<HookCounter> counters, Func<HookCounter, int> pick)
    {
        var total = 0;
        foreach (var c in counters)
        {
            total += pick(c);
        }

        return total;
    }
}
