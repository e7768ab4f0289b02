/*
 * Checks that RigMotion turns wheels, rotors and siren lights on a built vehicle. The tests build
 * a rig with VehicleArt, attach a RigMotion to the same root, run frames of 1/50 s and compare
 * rotations before and after. Wheels follow the distance the root has moved, while rotors and
 * lights need only time to pass.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Vehicles;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Art;

public class RigMotionTests
{
    [Fact]
    public void Wheels_roll_by_the_distance_covered_over_their_radius_and_the_light_bar_flashes_in_turn()
    {
        using var host = new GameHost(1f / 50f);
        var root = new GameObject("police");
        var rig = VehicleArt.Build(IdOf(VehicleType.Police), root);
        root.AddComponent<RigMotion>().Attach(rig);
        Assert.NotEmpty(rig.Wheels);
        Assert.True(rig.Sirens.Count >= 2);
        host.Frame();

        var wheel = rig.Wheels[0];
        // The wheel's centre sits one radius above the ground, so its local height doubles as its
        // radius.
        var radius = wheel.LocalPosition.Y;
        root.transform.Position += root.transform.Forward * 0.5f;
        host.Frame();
        // W is the cosine of half the turn, so this gives the angle without its direction, between
        // 0 and pi. With a radius of 0.4, moving 0.5 gives 1.25 radians, W is about 0.811, and the
        // formula returns 1.25.
        var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(wheel.LocalRotation.W), 0f, 1f));
        Assert.Equal(0.5f / radius, angle, 2);

        // Over half a second exactly one light may be on at a time, and both orders must turn up;
        // a light stuck on one side would leave a single entry.
        var seen = new HashSet<(bool, bool)>();
        for (var i = 0; i < 25; i++)
        {
            host.Frame();
            var left = rig.Sirens[0].ActiveSelf;
            var right = rig.Sirens[1].ActiveSelf;
            Assert.NotEqual(left, right);
            seen.Add((left, right));
        }

        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void Rotors_turn_about_their_own_axis()
    {
        using var host = new GameHost(1f / 50f);
        var root = new GameObject("helicopter");
        var rig = VehicleArt.Build(IdOf(VehicleType.Helicopter), root);
        root.AddComponent<RigMotion>().Attach(rig);
        Assert.NotEmpty(rig.Rotors);
        var rotor = rig.Rotors[0];
        // The rotor's own Y direction must stay put while its X direction sweeps round. Checking
        // both tells a true spin from a tumble.
        var axis = Vector3.Transform(Vector3.UnitY, rotor.LocalRotation);
        var before = Vector3.Transform(Vector3.UnitX, rotor.LocalRotation);

        host.Frames(3);

        var after = Vector3.Transform(Vector3.UnitX, rotor.LocalRotation);
        Assert.True(Vector3.Distance(before, after) > 0.1f, "the rotor did not turn");
        Assert.True(Vector3.Distance(axis, Vector3.Transform(Vector3.UnitY, rotor.LocalRotation)) < 1e-4f, "the rotor's axis moved");
    }

    private static int IdOf(VehicleType type) => VehicleModels.DataList.First(v => v.Type == type).Id;
}
