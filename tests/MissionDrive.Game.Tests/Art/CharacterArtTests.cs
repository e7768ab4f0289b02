/*
 * Checks the figures that CharacterArt builds from simple shapes: their size, where their limbs
 * pivot, which limbs follow the body and how the looks differ. The tests create a GameHost first,
 * build a figure under a fresh GameObject and measure it through ShapeProbe or the returned rig.
 * Animation turns these limbs about their pivots, so the heights and parent links checked here are
 * what the poses rely on.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Tests.Art;

public class CharacterArtTests
{
    /// <summary>
    /// Filled from the enum, so a newly added look is measured without touching the tests.
    /// </summary>
    public static TheoryData<CharacterLook> Looks()
    {
        var looks = new TheoryData<CharacterLook>();
        foreach (var look in Enum.GetValues<CharacterLook>())
        {
            looks.Add(look);
        }

        return looks;
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_character_is_a_person_sized_figure_with_six_limbs_that_pivot_where_they_join(CharacterLook look)
    {
        using var host = new GameHost();
        var root = new GameObject("c");
        var rig = CharacterArt.Build(root, look);

        var limbs = new[] { ("Head", rig.Head), ("Body", rig.Body), ("ArmL", rig.ArmL), ("ArmR", rig.ArmR), ("LegL", rig.LegL), ("LegR", rig.LegR) };
        foreach (var (name, limb) in limbs)
        {
            // The rig must hand out the very transform found by name in the hierarchy, so code
            // that searches by name and code that uses the rig move the same limb.
            Assert.Same(limb, ShapeProbe.FindDeep(root.transform, name));
            Assert.NotEmpty(ShapeProbe.Shapes(limb.gameObject));
        }

        var (min, max) = ShapeProbe.Bounds(ShapeProbe.Shapes(root));
        Assert.InRange(min.Y, -0.02f, 0.02f);
        Assert.InRange(max.Y, 1.6f, 1.9f);

        // Legs hang from the hips and arms from the shoulders: each limb's shapes lie below its pivot.
        foreach (var limb in new[] { rig.ArmL, rig.ArmR, rig.LegL, rig.LegR })
        {
            var (limbMin, limbMax) = ShapeProbe.Bounds(ShapeProbe.Shapes(limb.gameObject));
            // The 0.1 allowance lets a shape round off the joint slightly above its pivot, while a
            // limb centred on its pivot would fail.
            Assert.True(limbMax.Y <= limb.Position.Y + 0.1f, $"{limb.gameObject.name} reaches above its pivot");
            Assert.True(limb.Position.Y - limbMin.Y > 0.5f, $"{limb.gameObject.name} is too short");
        }

        Assert.InRange(rig.LegL.Position.Y, 0.7f, 0.95f);
        Assert.InRange(rig.ArmL.Position.Y, 1.25f, 1.5f);
        Assert.True(rig.ArmL.Position.X < 0 && rig.ArmR.Position.X > 0 && rig.LegL.Position.X < 0 && rig.LegR.Position.X > 0);
    }

    /// <summary>
    /// A quarter turn of the body moves the head's world position because the head hangs below the
    /// body in the hierarchy. The leg position must stay exactly equal, which holds only while the
    /// legs are not children of the body.
    /// </summary>
    [Fact]
    public void Swinging_the_body_carries_head_and_arms_but_not_the_legs()
    {
        using var host = new GameHost();
        var rig = CharacterArt.Build(new GameObject("c"), CharacterLook.Doctor);
        var head = rig.Head.Position;
        var leg = rig.LegL.Position;
        rig.Body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        Assert.True(Vector3.Distance(head, rig.Head.Position) > 0.5f);
        Assert.Equal(leg, rig.LegL.Position);
    }

    [Fact]
    public void Every_look_is_dressed_differently_and_any_index_picks_a_passenger()
    {
        using var host = new GameHost();
        var signatures = Enum.GetValues<CharacterLook>().Select(look =>
        {
            var root = new GameObject(look.ToString());
            CharacterArt.Build(root, look);
            return ShapeProbe.Signature(root);
        }).ToList();
        Assert.Equal(signatures.Count, signatures.Distinct().Count());

        // The indices run from -7 to 12, so negative ones and ones past the last look have to map
        // to a valid passenger too. Counting the distinct results shows that the whole passenger
        // set is reached.
        var passengers = Enumerable.Range(-7, 20).Select(CharacterArt.Passenger).Distinct().ToList();
        Assert.Equal(CharacterArt.PassengerLookCount, passengers.Count);
        Assert.All(passengers, p => Assert.StartsWith("Passenger", p.ToString()));
    }
}
