/*
 * Checks that a world's Render registry mirrors the live scene: shapes, shadows, route strips,
 * lights, lighting, cameras and brains. Components enter and leave it as they are switched on and
 * off, at once, while destroyed ones leave only when host.Frame() ends the frame. New objects go
 * to the world of the host created last, so each test makes its GameHost before its objects. The
 * last tests cover values the renderer reads from components: the shape matrix and the light
 * direction.
 */
using System.Numerics;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;

namespace MissionDrive.Engine.Tests.Rendering;

public class RenderRegistryTests
{
    [Fact]
    public void Shapes_and_shadows_are_listed_exactly_while_they_are_active_and_enabled()
    {
        using var host = new GameHost();
        var render = host.World.Render;
        var car = new GameObject("car");
        var body = new GameObject("body", car.transform).AddComponent<ShapeRenderer>();
        var roof = new GameObject("roof", car.transform).AddComponent<ShapeRenderer>();
        var shadow = car.AddComponent<BlobShadow>();
        // The comparison is ordered, so shapes must be listed in the order they were added.
        Assert.Equal(new[] { body, roof }, render.Shapes);
        Assert.Equal(new[] { shadow }, render.Shadows);

        // Switching off the parent takes out its own shadow and both child shapes without a frame
        // in between.
        car.SetActive(false);
        Assert.Empty(render.Shapes);
        Assert.Empty(render.Shadows);

        car.SetActive(true);
        body.enabled = false;
        Assert.Equal(new[] { roof }, render.Shapes);
        // Only the count is checked here, which leaves open where body comes back in the list.
        body.enabled = true;
        Assert.Equal(2, render.Shapes.Count);

        // Destroy is deferred: the roof still counts as the second shape until the frame ends.
        GameObject.Destroy(roof.gameObject);
        Assert.Equal(2, render.Shapes.Count);
        host.Frame();
        Assert.Equal(new[] { body }, render.Shapes);
        GameObject.Destroy(car);
        host.Frame();
        Assert.Empty(render.Shapes);
        Assert.Empty(render.Shadows);
    }

    [Fact]
    public void Shapes_built_from_a_template_and_removed_by_a_scene_load_leave_no_trace()
    {
        using var host = new GameHost();
        SceneRegistry.Register("render-registry-scene", _ =>
        {
            var root = new GameObject("scenery");
            for (var i = 0; i < 20; i++)
            {
                new GameObject("tree " + i, root.transform).AddComponent<ShapeRenderer>().Kind = ShapeKind.Cone;
            }
        });
        host.LoadScene("render-registry-scene");
        Assert.Equal(20, host.World.Render.Shapes.Count);
        // Loading the scene again must replace the first 20 trees. A leftover set would give 40,
        // and the destroyed check below catches stale entries that a right count would hide.
        host.LoadScene("render-registry-scene");
        Assert.Equal(20, host.World.Render.Shapes.Count);
        Assert.All(host.World.Render.Shapes, s => Assert.False(s.gameObject.IsDestroyed));
    }

    [Fact]
    public void The_last_enabled_light_and_lighting_apply_and_switching_one_off_falls_back()
    {
        using var host = new GameHost();
        var render = host.World.Render;
        Assert.Null(render.Light);
        var day = new GameObject("day").AddComponent<DirectionalLight>();
        var night = new GameObject("night").AddComponent<DirectionalLight>();
        night.Intensity = 0.3f;
        Assert.Same(night, render.Light);
        // Light falls back to the earlier one rather than to null, so the registry has to remember
        // day while night is in charge.
        night.gameObject.SetActive(false);
        Assert.Same(day, render.Light);
        night.gameObject.SetActive(true);
        Assert.Same(night, render.Light);

        var sky = new GameObject("sky").AddComponent<SceneLighting>();
        Assert.Same(sky, render.Lighting);
        sky.enabled = false;
        // With no other SceneLighting enabled there is nothing to fall back to, so the result is
        // null.
        Assert.Null(render.Lighting);
    }

    [Fact]
    public void Route_strips_cameras_and_brains_are_listed_exactly_while_switched_on_in_their_own_world()
    {
        // The order of these lines matters: elsewhere is created while other is the newest host
        // and so belongs to its world. Everything after the second GameHost lands in host, and
        // neither camera list may show the other's entries.
        using var other = new GameHost();
        var elsewhere = new GameObject("elsewhere").AddComponent<VirtualCamera>();
        using var host = new GameHost();
        var render = host.World.Render;
        var route = new GameObject("route");
        var line = route.AddComponent<SplineRenderer>();
        var follow = new GameObject("follow").AddComponent<VirtualCamera>();
        var shop = new GameObject("shop").AddComponent<VirtualCamera>();
        var main = new GameObject("main").AddComponent<CameraBrain>();
        Assert.Equal(new[] { line }, render.Splines);
        Assert.Equal(new[] { follow, shop }, render.Cameras.Cameras);
        Assert.Same(main, render.Cameras.Brain);
        Assert.Equal(new[] { elsewhere }, other.World.Render.Cameras.Cameras);

        line.enabled = false;
        shop.gameObject.SetActive(false);
        // A newly enabled brain takes over from main although main is still enabled; once spare is
        // destroyed and the frame has ended, main is in charge again.
        var spare = new GameObject("spare").AddComponent<CameraBrain>();
        Assert.Empty(render.Splines);
        Assert.Equal(new[] { follow }, render.Cameras.Cameras);
        Assert.Same(spare, render.Cameras.Brain);

        line.enabled = true;
        GameObject.Destroy(follow.gameObject);
        GameObject.Destroy(spare.gameObject);
        host.Frame();
        Assert.Equal(new[] { line }, render.Splines);
        Assert.Empty(render.Cameras.Cameras);
        Assert.Same(main, render.Cameras.Brain);
        GameObject.Destroy(route);
        GameObject.Destroy(main.gameObject);
        host.Frame();
        Assert.Empty(render.Splines);
        Assert.Null(render.Cameras.Brain);
    }

    [Fact]
    public void The_world_matrix_scales_by_size_then_offsets_in_local_space_and_follows_the_parent()
    {
        using var host = new GameHost();
        var car = new GameObject("car");
        var roof = new GameObject("roof", car.transform).AddComponent<ShapeRenderer>();
        roof.Size = new Vector3(2, 0.5f, 4);
        roof.Offset = new Vector3(0, 1, 0);
        car.transform.Position = new Vector3(10, 0, 0);
        car.transform.LocalEulerAngles = new Vector3(0, 90, 0);

        // The shape's centre is only moved by the offset (0, 1, 0), which a yaw leaves alone, and
        // then by the car's x of 10.
        AssertNear(new Vector3(10, 1, 0), Vector3.Transform(Vector3.Zero, roof.WorldMatrix));
        // Local z 0.5 times size 4 is 2, and the offset makes it (0, 1, 2). The 90 degree yaw
        // turns +z onto +x, so x is 10 + 2 = 12. Offsetting before scaling would give y = 0.5
        // instead of 1.
        AssertNear(new Vector3(12, 1, 0), Vector3.Transform(new Vector3(0, 0, 0.5f), roof.WorldMatrix));

        // The matrix has been read already, so a cached copy that missed the parent's move, or the
        // new offset below, would show up here.
        car.transform.Position = new Vector3(0, 0, 5);
        AssertNear(new Vector3(0, 1, 5), Vector3.Transform(Vector3.Zero, roof.WorldMatrix));
        roof.Offset = new Vector3(0, 2, 0);
        AssertNear(new Vector3(0, 2, 5), Vector3.Transform(Vector3.Zero, roof.WorldMatrix));
    }

    [Fact]
    public void Unit_direction_of_a_light_is_kept_normalised_and_a_zero_direction_ignored()
    {
        using var host = new GameHost();
        var sun = new GameObject("sun").AddComponent<DirectionalLight>();
        // A length of 10 is divided out to give (0, -1, 0). A zero vector has no direction to
        // normalise, so the setter keeps the previous one.
        sun.Direction = new Vector3(0, -10, 0);
        Assert.Equal(-Vector3.UnitY, sun.Direction);
        sun.Direction = Vector3.Zero;
        Assert.Equal(-Vector3.UnitY, sun.Direction);
    }

    /// <summary>
    /// Compares by distance, because a 90 degree rotation in floats doesn't land exactly on whole
    /// numbers.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, "expected " + expected + ", was " + actual);
}
