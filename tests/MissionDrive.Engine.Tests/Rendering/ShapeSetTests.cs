/*
 * Covers freezing a hierarchy into a ShapeSet and handing that set to a StaticBatch. Capture walks
 * the objects under a root, keeps the shapes that are shown, and stores each with a matrix
 * relative to the root, so the set can be placed again by multiplying with a root's matrix. It
 * refuses hierarchies that hold other kinds of component. A batch given such a set signals the
 * change through its Version.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using ShapeKind = MissionDrive.Engine.Rendering.ShapeKind;

namespace MissionDrive.Engine.Tests.Rendering;

public class ShapeSetTests
{
    [Fact]
    public void A_capture_keeps_every_shown_shape_placed_relative_to_the_root()
    {
        using var host = new GameHost();
        var root = new GameObject("street");
        // The root stands away from the origin so that a world matrix stored by mistake would
        // show: x would be 103 instead of 3.
        root.transform.Position = new Vector3(100, 0, 0);
        var house = new GameObject("house", root.transform);
        house.transform.LocalPosition = new Vector3(3, 0, 4);
        var wall = house.AddComponent<ShapeRenderer>();
        wall.Size = new Vector3(2, 3, 1);
        wall.Offset = new Vector3(0, 1.5f, 0);
        wall.Color = new Color(200, 10, 10);
        var lamp = new GameObject("lamp", house.transform).AddComponent<ShapeRenderer>();
        lamp.Kind = ShapeKind.Sphere;
        lamp.Emissive = true;
        // Two ways of not being shown are covered: a renderer with Visible off and one on an
        // inactive object.
        new GameObject("hidden", root.transform).AddComponent<ShapeRenderer>().Visible = false;
        var off = new GameObject("off", root.transform);
        off.AddComponent<ShapeRenderer>();
        off.SetActive(false);

        var set = ShapeSet.Capture(root);

        Assert.Equal(new[] { "house", "lamp" }, set.Shapes.Select(s => s.Name));
        var baked = set.Shapes[0];
        Assert.Equal((ShapeKind.Box, new Vector3(2, 3, 1), new Color(200, 10, 10), false), (baked.Kind, baked.Size, baked.Color, baked.Emissive));
        Assert.Equal(new Vector3(3, 1.5f, 4), baked.Matrix.Translation);
        // The baked matrix stands on the left, so it applies first and the root's placement after
        // it.
        Assert.Equal(wall.WorldMatrix, baked.Matrix * root.transform.LocalToWorldMatrix);
        Assert.True(set.Shapes[1].Emissive);
    }

    [Fact]
    public void A_hierarchy_with_anything_but_shapes_and_batches_cannot_be_frozen()
    {
        using var host = new GameHost();
        var root = new GameObject("street");
        // A batch on the root is accepted; the collider on gate is what makes Capture throw.
        root.AddComponent<StaticBatch>();
        new GameObject("house", root.transform).AddComponent<ShapeRenderer>();
        new GameObject("gate", root.transform).AddComponent<BoxCollider>();

        var error = Assert.Throws<InvalidOperationException>(() => ShapeSet.Capture(root));
        Assert.Contains("'gate' holds a BoxCollider", error.Message);
    }

    [Fact]
    public void Giving_a_batch_baked_shapes_moves_its_version_once()
    {
        using var host = new GameHost();
        var source = new GameObject("source");
        source.AddComponent<ShapeRenderer>();
        var set = ShapeSet.Capture(source);
        var batch = new GameObject("street").AddComponent<StaticBatch>();
        var v = batch.Version;

        batch.Baked = set;
        // Assigning the set it already holds is no change, so the version moves by one, not two.
        batch.Baked = set;

        Assert.Equal(v + 1, batch.Version);
        Assert.Same(set, batch.Baked);
        Assert.Empty(batch.Members);
    }
}
