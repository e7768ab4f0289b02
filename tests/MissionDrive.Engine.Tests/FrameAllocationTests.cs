/*
 * Guards the rule that a running frame allocates no managed memory. Both tests build a scene, run
 * warm-up frames, and then compare the current thread's allocation counter before and after more
 * frames. One measures a steady mix of updates, contacts and tweens; the other a sudden jump in
 * touching pairs. Each also checks a contact count, so a scene that did no physics work could not
 * pass.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.Tests;

public class FrameAllocationTests
{
    [Fact]
    public void A_steady_frame_of_components_colliders_and_tweens_allocates_nothing()
    {
        using var host = new GameHost();
        for (var i = 0; i < 500; i++)
        {
            new GameObject("spinner " + i).AddComponent<Spinner>();
        }

        for (var i = 0; i < 100; i++)
        {
            var go = new GameObject("box " + i);
            // Lays the boxes out in ten columns and ten rows (i / 10 is integer division). At 1.5
            // m spacing, unit boxes have 0.5 m gaps, which the shuttles cross.
            go.transform.Position = new Vector3(i % 10 * 1.5f, 0.5f, i / 10 * 1.5f);
            go.AddComponent<BoxCollider>().Size = Vector3.One;
            var body = go.AddComponent<Rigidbody>();
            body.IsKinematic = true;
            if (i % 4 == 0)
            {
                go.AddComponent<Shuttle>();
            }
        }

        for (var i = 0; i < 50; i++)
        {
            var go = new GameObject("tweened " + i);
            // Endless loops keep all 50 tweens alive through the measurement, as the count below
            // confirms.
            go.transform.MoveTo(new Vector3(0, 3, i), 0.5f).SetLoops(-1, LoopType.Yoyo);
        }

        // Warm-up: first-time costs such as Start calls, compilation and growing buffers have to
        // fall before the counter is read.
        host.Frames(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(50, host.World.Tweens.Count);
        Assert.True(host.World.Physics.ContactCount > 0);
    }

    [Fact]
    public void The_first_moment_with_more_touching_pairs_than_ever_before_allocates_nothing()
    {
        using var host = new GameHost();
        var boxes = new List<GameObject>();
        for (var i = 0; i < 40; i++)
        {
            var go = new GameObject("box " + i);
            // Boxes 10 m apart cannot touch, so the warm-up passes without a single contact.
            go.transform.Position = new Vector3(i * 10f, 0.5f, 0);
            go.AddComponent<BoxCollider>().Size = Vector3.One;
            go.AddComponent<Rigidbody>().IsKinematic = true;
            boxes.Add(go);
        }

        host.Frames(10);
        Assert.Equal(0, host.World.Physics.ContactCount);

        // Every box steps onto its neighbour at once: twenty new pairs in one step, never seen before in this world.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Moves each odd box to 0.5 m from the even one before it, so the unit boxes overlap by
        // half; 40 boxes make 20 separate pairs.
        for (var i = 1; i < boxes.Count; i += 2)
        {
            boxes[i].transform.Position = boxes[i - 1].transform.Position + new Vector3(0.5f, 0, 0);
        }

        host.Frames(3);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(20, host.World.Physics.ContactCount);
        Assert.Equal(0, allocated);
    }

    private sealed class Spinner : Component
    {
        protected internal override void Update() => transform.Rotate(new Vector3(0, 90f * Time.deltaTime, 0));
    }

    // Slides back and forth so contacts start and end during the measurement.
    private sealed class Shuttle : Component
    {
        /// <summary>
        /// Set in Start, after the test has placed the box, so the slide of up to 1.2 m either way
        /// is centred on its grid position.
        /// </summary>
        private Vector3 _origin;

        protected internal override void Start() => _origin = transform.Position;

        protected internal override void Update() =>
            transform.Position = _origin + new Vector3(MathF.Sin((float)Time.time * 3f) * 1.2f, 0, 0);
    }
}
