/*
 * Checks how a StaticBatch gathers the ShapeRenderers below it and tells its users that something
 * changed. A shape joins the nearest batch above it when both are on, and the link shows on both
 * sides, as Members and as Batch. Version moves on when membership or a member's look changes.
 * Switching off MergeStatic or the batch itself releases the shapes.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Rendering;

public class StaticBatchTests
{
    [Fact]
    public void Shapes_under_a_batch_join_it_whichever_wakes_first_and_loose_shapes_stay_alone()
    {
        using var host = new GameHost();
        StaticBatch batch = null!;
        ShapeRenderer house = null!;
        ShapeRenderer car = null!;
        host.World.BuildScene(() =>
        {
            var scenery = new GameObject("scenery");
            // The house is added before its batch exists, and the late tree below joins a batch
            // that is already running; both orders must end in the same membership.
            house = new GameObject("house", scenery.transform).AddComponent<ShapeRenderer>();
            batch = scenery.AddComponent<StaticBatch>();
            car = new GameObject("car").AddComponent<ShapeRenderer>();
        });
        var late = new GameObject("late tree", batch.transform).AddComponent<ShapeRenderer>();

        Assert.Equal(new[] { house, late }, batch.Members);
        Assert.Same(batch, house.Batch);
        Assert.Null(car.Batch);
        Assert.Equal(new[] { batch }, host.World.Render.Batches);
        // Merged shapes stay in the world's list: house, late and the loose car make three.
        Assert.Equal(3, host.World.Render.Shapes.Count);
    }

    [Fact]
    public void The_version_moves_when_a_member_joins_leaves_or_changes_its_look()
    {
        using var host = new GameHost();
        var scenery = new GameObject("scenery");
        var batch = scenery.AddComponent<StaticBatch>();
        var wall = new GameObject("wall", scenery.transform).AddComponent<ShapeRenderer>();
        var v = batch.Version;

        wall.Color = Color.Red;
        Assert.True(batch.Version > v);
        v = batch.Version;
        // Setting the colour it already has is no change, so the version must stand still.
        wall.Color = Color.Red;
        Assert.Equal(v, batch.Version);
        wall.Visible = false;
        Assert.True(batch.Version > v);
        v = batch.Version;

        wall.gameObject.SetActive(false);
        Assert.Empty(batch.Members);
        Assert.Null(wall.Batch);
        Assert.True(batch.Version > v);
    }

    [Fact]
    public void Turning_merging_off_lets_the_shapes_go_and_on_again_takes_them_back()
    {
        using var host = new GameHost();
        var scenery = new GameObject("scenery");
        var batch = scenery.AddComponent<StaticBatch>();
        var a = new GameObject("a", scenery.transform).AddComponent<ShapeRenderer>();
        var inner = new GameObject("district", scenery.transform);
        var innerBatch = inner.AddComponent<StaticBatch>();
        var b = new GameObject("b", inner.transform).AddComponent<ShapeRenderer>();

        Assert.Equal(new[] { a }, batch.Members);
        Assert.Equal(new[] { b }, innerBatch.Members);
        batch.MergeStatic = false;
        Assert.Null(a.Batch);
        Assert.Empty(batch.Members);
        // Only a comes back. The shape b lies below this batch too, but the nearer inner batch
        // keeps it.
        batch.MergeStatic = true;
        Assert.Equal(new[] { a }, batch.Members);
        Assert.Same(innerBatch, b.Batch);

        // Disabling the component releases its shapes and also takes the batch off the world's
        // list.
        batch.enabled = false;
        Assert.Null(a.Batch);
        Assert.DoesNotContain(batch, host.World.Render.Batches);
    }
}
