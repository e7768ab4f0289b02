/*
 * Flies a Projectile with a trigger sphere through a stepped physics world and checks what it
 * reports on its way. One test aims at a tagged trigger with a velocity from Ballistic and
 * collects the OnHit calls over two flights; the other fires with no target in place and follows
 * the shell until its body sleeps.
 */
using System.Numerics;
using MissionDrive.Engine.Ballistics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Ballistics;

public class ProjectileTests
{
    [Fact]
    public void A_launched_shot_flies_through_untagged_colliders_and_reports_its_tagged_target_once_per_flight()
    {
        using var host = new GameHost(0.02f);
        var muzzle = new Vector3(0, 2, 0);
        var site = new GameObject("site") { tag = "Target" };
        site.transform.Position = new Vector3(10, 2, 0);
        var target = site.AddComponent<BoxCollider>();
        target.IsTrigger = true;
        var post = new GameObject("post");
        post.transform.Position = new Vector3(5, 2, 0);
        // The untagged post stands halfway along the path and is 10 m tall, so the arc cannot
        // clear it; reaching the target means passing through.
        post.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 10, 4);

        var shell = new GameObject("shell");
        shell.transform.Position = muzzle;
        var ball = shell.AddComponent<SphereCollider>();
        ball.Radius = 0.1f;
        ball.IsTrigger = true;
        var projectile = shell.AddComponent<Projectile>();
        projectile.HitTag = "Target";
        var hits = new List<Collider>();
        projectile.OnHit += (p, c) => hits.Add(c);
        var aim = Ballistic.LaunchVelocities(muzzle, site.transform.Position, 15, host.World.Physics.Gravity.Y).Flatter;

        projectile.Launch(aim);
        Assert.True(host.RunUntil(() => projectile.HasHit, 3));
        // Keeps running after the hit, so that a second report from the same flight would show up
        // in the list.
        host.Step(1);
        Assert.Equal(new[] { target }, hits);

        shell.transform.Position = muzzle;
        // Launch clears HasHit and arms the projectile again, which is why the same target is
        // reported a second time.
        projectile.Launch(aim);
        Assert.False(projectile.HasHit);
        Assert.True(host.RunUntil(() => projectile.HasHit, 3));
        Assert.Equal(new[] { target, target }, hits);
    }

    [Fact]
    public void A_shot_that_misses_lands_on_the_ground_and_stays_there()
    {
        using var host = new GameHost(0.02f);
        var shell = new GameObject("shell");
        shell.transform.Position = new Vector3(0, 2, 0);
        var ball = shell.AddComponent<SphereCollider>();
        ball.Radius = 0.1f;
        ball.IsTrigger = true;
        var projectile = shell.AddComponent<Projectile>();
        projectile.Launch(new Vector3(3, 4, 0));
        host.Step(2);
        // The shell lands after about 1.15 s, so 2 s is enough. Its centre then rests one radius,
        // 0.1, above ground height 0, though the test creates no ground object.
        Assert.InRange(shell.transform.Position.Y, 0.099f, 0.101f);

        // It rolls on a while and comes to rest where it is.
        Assert.True(host.RunUntil(() => projectile.Body.IsSleeping, 20));
        Assert.False(projectile.HasHit);
        Assert.InRange(shell.transform.Position.Y, 0.099f, 0.101f);
        Assert.True(shell.transform.Position.X > 3);
    }
}
