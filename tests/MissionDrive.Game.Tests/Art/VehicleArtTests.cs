/*
 * Measures the models that VehicleArt and TrafficArt build by reading their shapes back through
 * ShapeProbe: size, ground contact, anchors, rotors, sirens and look. Each test opens a GameHost
 * first, then builds onto a root it has just created and not moved, so world-space bounds can be
 * read as the vehicle's own width (X), height (Y) and length (Z).
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Tests.Art;

public class VehicleArtTests
{
    /// <summary>
    /// Yields the ids from 0 to VehicleArt.Count - 1, so a vehicle added to the catalogue is tested
    /// without a new row.
    /// </summary>
    public static TheoryData<int> VehicleIds()
    {
        var ids = new TheoryData<int>();
        for (var i = 0; i < VehicleArt.Count; i++)
        {
            ids.Add(i);
        }

        return ids;
    }

    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void Every_vehicle_stands_on_its_wheels_with_all_anchors_and_a_body_box_that_fits(int id)
    {
        using var host = new GameHost();
        var root = new GameObject("Vehicle_" + id);
        var rig = VehicleArt.Build(id, root);

        var anchors = new[] { rig.FollowPoint, rig.InsidePoint, rig.Door, rig.ExhaustPoint, rig.WeaponPoint, rig.CargoPoint };
        // Paired with the anchors above by index, so both arrays must keep the same order.
        var names = new[] { "FollowPoint", "InsidePoint", "Door", "ExhaustPoint", "WeaponPoint", "CargoPoint" };
        for (var i = 0; i < anchors.Length; i++)
        {
            Assert.Equal(names[i], anchors[i].gameObject.name);
            Assert.Same(root.transform, anchors[i].Parent);
        }

        var shapes = ShapeProbe.Shapes(root);
        Assert.InRange(shapes.Count, 15, 40);

        var (min, max) = ShapeProbe.Bounds(shapes);
        // The ground is Y = 0, with 2 cm of play either way.
        Assert.InRange(min.Y, -0.02f, 0.02f);

        // The overall minimum could come from a single wheel or another part, so each wheel has to
        // touch the ground by itself.
        foreach (var wheel in rig.Wheels)
        {
            Assert.StartsWith("Wheel", wheel.gameObject.name);
            var (wheelMin, _) = ShapeProbe.Bounds(ShapeProbe.Shapes(wheel.gameObject));
            Assert.InRange(wheelMin.Y, -0.02f, 0.02f);
        }

        // The body box is what colliders are made from: it must cover the model apart from spinning rotors.
        var body = ShapeProbe.Bounds(shapes.Where(s => !ShapeProbe.IsUnder(s.transform, t => t.gameObject.name.StartsWith("Rotor", StringComparison.Ordinal))));
        var size = body.Max - body.Min;
        // The tolerance is on the full width, not per side: a BodySize.X of 2 accepts 1.3 to 2.7.
        Assert.InRange(size.X, rig.BodySize.X - 0.7f, rig.BodySize.X + 0.7f);
        Assert.InRange(size.Z, rig.BodySize.Z - 0.7f, rig.BodySize.Z + 0.7f);
        // The lowest point was held near 0 above, so the top edge alone serves as the height.
        Assert.InRange(body.Max.Y, rig.BodySize.Y - 0.4f, rig.BodySize.Y + 0.4f);
        Assert.InRange(rig.BodyCenter.Z, body.Min.Z, body.Max.Z);
    }

    [Theory]
    [InlineData(0, 3.8f, 4.6f)]
    [InlineData(3, 3.8f, 4.6f)]
    [InlineData(9, 3.8f, 4.8f)]
    [InlineData(13, 3.8f, 4.6f)]
    [InlineData(10, 7f, 8.5f)]
    [InlineData(11, 5.4f, 6.4f)]
    [InlineData(12, 6.6f, 7.6f)]
    public void Cars_are_about_two_metres_wide_and_the_big_vehicles_are_longer(int id, float minLength, float maxLength)
    {
        using var host = new GameHost();
        var root = new GameObject("v");
        VehicleArt.Build(id, root);
        var (min, max) = ShapeProbe.Bounds(ShapeProbe.Shapes(root));
        Assert.InRange(max.X - min.X, 1.8f, 2.7f);
        Assert.InRange(max.Z - min.Z, minLength, maxLength);
    }

    [Fact]
    public void No_two_vehicles_or_traffic_cars_look_alike()
    {
        using var host = new GameHost();
        // Maps each signature to the first model that had it. Both loops share it, so traffic cars
        // are compared with the vehicles too. A signature holds only shape kinds and colours in
        // order: two models that differ just in size or position count as alike.
        var signatures = new Dictionary<string, string>();
        for (var id = 0; id < VehicleArt.Count; id++)
        {
            var root = new GameObject("v" + id);
            VehicleArt.Build(id, root);
            Assert.True(signatures.TryAdd(ShapeProbe.Signature(root), "vehicle " + id), $"vehicle {id} looks like {signatures.GetValueOrDefault(ShapeProbe.Signature(root))}");
        }

        for (var v = 0; v < TrafficArt.VariantCount; v++)
        {
            var root = new GameObject("t" + v);
            TrafficArt.Build(v, root);
            Assert.True(signatures.TryAdd(ShapeProbe.Signature(root), "traffic " + v), $"traffic {v} looks like {signatures.GetValueOrDefault(ShapeProbe.Signature(root))}");
        }
    }

    [Theory]
    [InlineData(17, "Rotor", 0f, 0f, 1f)]
    [InlineData(18, "Rotor", 0f, 1f, 0f)]
    [InlineData(18, "RotorTail", 1f, 0f, 0f)]
    public void Rotor_blades_turn_in_the_plane_across_their_spin_axis(int id, string name, float ax, float ay, float az)
    {
        using var host = new GameHost();
        var root = new GameObject("v");
        var rig = VehicleArt.Build(id, root);
        // The name must match exactly, so "Rotor" does not also pick "RotorTail" on vehicle 18.
        var rotor = rig.Rotors.Single(r => r.gameObject.name == name);
        var axis = rotor.Up;
        // The absolute value accepts an axis pointing either way; 0.99 allows a tilt of about 8
        // degrees.
        Assert.True(MathF.Abs(Vector3.Dot(axis, new Vector3(ax, ay, az))) > 0.99f, $"{name} spins about {axis}");

        for (var quarter = 0; quarter < 2; quarter++)
        {
            // Projects each sample point onto the spin axis. The spread of the results is the
            // rotor's thickness along that axis, which stays small only if the blades lie across
            // it.
            var along = ShapeProbe.Shapes(rotor.gameObject).SelectMany(ShapeProbe.Points).Select(p => Vector3.Dot(p - rotor.Position, axis)).ToList();
            Assert.True(along.Max() - along.Min() < 0.4f, $"{name} blades reach {along.Max() - along.Min()} m along the spin axis");
            // Turns the rotor 45 degrees about its own Y, so the two passes measure it at 0 and 45
            // degrees. The spin leaves Up where it was, which keeps the stored axis valid.
            rotor.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    public void Emergency_vehicles_carry_a_red_and_a_blue_siren(int id)
    {
        using var host = new GameHost();
        var root = new GameObject("v");
        var rig = VehicleArt.Build(id, root);
        Assert.Equal(2, rig.Sirens.Count);
        // Single also requires that a siren is made of exactly one shape.
        Assert.All(rig.Sirens, s => Assert.True(ShapeProbe.Shapes(s).Single().Emissive));
        Assert.NotEqual(ShapeProbe.Shapes(rig.Sirens[0]).Single().Color, ShapeProbe.Shapes(rig.Sirens[1]).Single().Color);
    }

    [Fact]
    public void An_unknown_vehicle_id_logs_one_error_and_still_gives_a_vehicle()
    {
        using var host = new GameHost();
        using var cap = Log.Capture();
        var root = new GameObject("v");
        var rig = VehicleArt.Build(42, root);
        var error = Assert.Single(cap.Errors);
        Assert.Contains("42", error);
        // The fallback is a complete model with four wheels, not an empty rig, so callers can go
        // on using it.
        Assert.Equal(4, rig.Wheels.Count);
    }
}
