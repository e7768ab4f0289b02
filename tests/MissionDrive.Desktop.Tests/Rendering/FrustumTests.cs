using System.Numerics;
using MissionDrive.Desktop.Rendering;

namespace MissionDrive.Desktop.Tests.Rendering;

public class FrustumTests
{
    // Looking from behind the origin down the +Z road, as the game's chase camera does.
    private static readonly Matrix4x4 View = Frustum.ViewProjection(new ViewCamera(new Vector3(0, 10, -10), new Vector3(0, 0, 10), 50f), 9f / 16f, 0.3f, 600f);

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -40, false)]
    [InlineData(-200, 0, 10, false)]
    [InlineData(200, 0, 10, false)]
    [InlineData(0, 0, 900, false)]
    [InlineData(0, 80, 10, false)]
    [InlineData(6, 0, 30, true)]
    public void Boxes_out_of_view_are_skipped_and_boxes_in_view_are_kept(float x, float y, float z, bool shown)
    {
        var centre = new Vector3(x, y, z);
        var half = new Vector3(4);

        Assert.Equal(shown, Frustum.MayShow(View, centre - half, centre + half));
    }

    [Fact]
    public void A_box_around_the_camera_is_kept()
    {
        Assert.True(Frustum.MayShow(View, new Vector3(-100, -1, -100), new Vector3(100, 1, 100)));
    }

    [Theory]
    [InlineData(0, 0, 10, 1, 0, true)]
    [InlineData(0, 0, -40, 1, 0, false)]
    [InlineData(-40, 0, 20, 1, 0, false)]
    [InlineData(-40, 0, 20, 80, 0, true)]
    [InlineData(-40, 0, 20, 80, 90, false)]
    public void Shapes_are_culled_by_the_box_of_their_scaled_and_turned_unit_shape(float x, float y, float z, float length, float yawDegrees, bool shown)
    {
        // A bar of the given length along X (a road piece, a fence), turned about Y, centred at the point.
        var world = Matrix4x4.CreateScale(length, 1, 1) * Matrix4x4.CreateRotationY(yawDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(x, y, z);

        Assert.Equal(shown, Frustum.MayShowUnitShape(View, world));
    }
}
