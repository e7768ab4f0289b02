/*
 * Checks which shapes of a moving StaticBatch go into its merged meshes and when a merge has gone
 * out of date. The tests build a small car, merge it, change something and ask NeedsMerge whether
 * the merge still holds. Placement is judged relative to the batch, so its inverse matrix is
 * worked out anew for every call. A shape that moves within the batch becomes loose at the next
 * merge and is left out of the lists from then on.
 */
using System.Numerics;
using MissionDrive.Desktop.Rendering;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Desktop.Tests.Rendering;

public class MovingBatchMembersTests
{
    [Fact]
    public void A_body_driving_and_turning_stays_one_merge_and_only_its_turning_wheel_comes_loose()
    {
        using var host = new GameHost();
        var car = new Car();
        var members = new MovingBatchMembers();
        Merge(members, car.Batch, out var lit, out var glowing);
        // Emissive decides the list: the lamp goes to the glowing one, body and wheel to the lit
        // one. The glass is in neither.
        Assert.Equal(new[] { car.Body, car.Wheel }, lit.Select(p => p.Shape));
        Assert.Equal(new[] { car.Lamp }, glowing.Select(p => p.Shape));

        // The batch sits on the root, so this changes the world matrix of every part but not its
        // place relative to the batch, and the merge stays good.
        car.Root.transform.SetPositionAndRotation(new Vector3(120, 0, -40), Quaternion.CreateFromYawPitchRoll(1.1f, 0, 0));
        Assert.False(members.NeedsMerge(car.Batch, Inverse(car.Batch)));

        // Turning the wheel alone changes its matrix relative to the batch, which the merged mesh
        // can't follow.
        car.Wheel.transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        Assert.True(members.NeedsMerge(car.Batch, Inverse(car.Batch)));
        Merge(members, car.Batch, out lit, out _);
        Assert.Equal(new[] { car.Body }, lit.Select(p => p.Shape));
        Assert.True(members.IsLoose(car.Wheel));
        Assert.False(members.IsLoose(car.Body));

        // A loose shape may go on turning without asking for a merge; otherwise a rolling wheel
        // would cost a new one each frame.
        car.Wheel.transform.LocalRotation = Quaternion.Identity;
        Assert.False(members.NeedsMerge(car.Batch, Inverse(car.Batch)));
    }

    [Fact]
    public void See_through_and_hidden_members_are_never_merged_and_a_change_of_look_asks_for_a_new_merge()
    {
        using var host = new GameHost();
        var car = new Car();
        var members = new MovingBatchMembers();
        Merge(members, car.Batch, out var lit, out _);
        Assert.DoesNotContain(car.Glass, lit.Select(p => p.Shape));

        car.Body.Visible = false;
        Assert.True(members.NeedsMerge(car.Batch, Inverse(car.Batch)));
        Merge(members, car.Batch, out lit, out _);
        Assert.DoesNotContain(car.Body, lit.Select(p => p.Shape));
        // Hidden is not the same as loose: the body has left the merge because of its look, not
        // because it moved within the batch.
        Assert.False(members.IsLoose(car.Body));
    }

    [Fact]
    public void The_matrices_of_a_merge_place_each_shape_around_the_batch_so_drawing_them_at_the_batch_puts_it_back()
    {
        using var host = new GameHost();
        var car = new Car();
        car.Root.transform.SetPositionAndRotation(new Vector3(7, 0, 3), Quaternion.CreateFromYawPitchRoll(0.6f, 0, 0));
        var members = new MovingBatchMembers();

        Merge(members, car.Batch, out var lit, out _);

        // With row vectors the local matrix is applied first and the batch's placement second. The
        // body sits at (0, 0.6, 0) in the car, on the axis it turns about, so it is drawn at (7,
        // 0.6, 3).
        var placement = car.Batch.transform.LocalToWorldMatrix;
        foreach (var (shape, local) in lit)
        {
            var drawn = local * placement;
            // Compares positions only, with room for the rounding of inverting and multiplying
            // back.
            Assert.True(Vector3.Distance(shape.WorldMatrix.Translation, drawn.Translation) < 1e-4f, shape.name);
        }
    }

    /// <summary>
    /// Hands Merge new lists each time, so what a test sees comes from that merge alone.
    /// </summary>
    private static void Merge(MovingBatchMembers members, StaticBatch batch, out List<(ShapeRenderer Shape, Matrix4x4 Local)> lit, out List<(ShapeRenderer Shape, Matrix4x4 Local)> glowing)
    {
        lit = new List<(ShapeRenderer, Matrix4x4)>();
        glowing = new List<(ShapeRenderer, Matrix4x4)>();
        members.Merge(batch, Inverse(batch), lit, glowing);
    }

    private static Matrix4x4 Inverse(StaticBatch batch)
    {
        // The returned flag is not needed: the car is moved and turned but never scaled to zero,
        // so its matrix has an inverse.
        Matrix4x4.Invert(batch.transform.LocalToWorldMatrix, out var inverse);
        return inverse;
    }

    private sealed class Car
    {
        public Car()
        {
            Root = new GameObject("car");
            Body = Shape("body", new Vector3(0, 0.6f, 0), new Color(200, 30, 30, 255), emissive: false);
            Wheel = Shape("wheel", new Vector3(0.8f, 0.3f, 1.2f), new Color(20, 20, 20, 255), emissive: false);
            Lamp = Shape("lamp", new Vector3(0, 1.2f, 0), new Color(255, 240, 200, 255), emissive: true);
            // The alpha of 120 makes this the one see-through part; the others have 255.
            Glass = Shape("glass", new Vector3(0, 1f, 0.5f), new Color(150, 200, 255, 120), emissive: false);
            Batch = Root.AddComponent<StaticBatch>();
            Batch.MovesAsOne = true;
        }

        public GameObject Root { get; }

        public StaticBatch Batch { get; }

        public ShapeRenderer Body { get; }

        public ShapeRenderer Wheel { get; }

        public ShapeRenderer Lamp { get; }

        public ShapeRenderer Glass { get; }

        private ShapeRenderer Shape(string name, Vector3 at, Color color, bool emissive)
        {
            var part = new GameObject(name, Root.transform);
            part.transform.LocalPosition = at;
            var shape = part.AddComponent<ShapeRenderer>();
            shape.Size = new Vector3(0.5f);
            shape.Color = color;
            shape.Emissive = emissive;
            return shape;
        }
    }
}
