using System.Numerics;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Cameras;

public class CameraViewTests
{
    // Looking down +z from the origin with a 90 degree vertical field: the edges lie where |y| = z, and |x| = z times the aspect.
    private static readonly CameraView Portrait = new(Vector3.Zero, Vector3.UnitZ, 90f, 0.5f);

    [Theory]
    [InlineData(0f, 0f, 10f, 0f, 0f)]
    [InlineData(5f, 0f, 10f, 1f, 0f)]
    [InlineData(-2.5f, 10f, 10f, -0.5f, 1f)]
    [InlineData(0f, -20f, 10f, 0f, -2f)]
    public void A_point_lands_on_the_screen_by_its_angle_from_the_view_and_the_aspect(float x, float y, float z, float screenX, float screenY)
    {
        var p = Portrait.ToScreen(new Vector3(x, y, z));

        Assert.Equal(screenX, p.X, 4);
        Assert.Equal(screenY, p.Y, 4);
        Assert.Equal(z, p.Z, 4);
    }

    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(4.9f, 9.9f, 10f, true)]
    [InlineData(5.1f, 0f, 10f, false)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(0f, 0f, 0.1f, false)]
    [InlineData(0f, 0f, 700f, false)]
    public void Only_what_lies_inside_the_sides_and_the_depth_range_is_in_view(float x, float y, float z, bool inView)
    {
        Assert.Equal(inView, Portrait.Contains(new Vector3(x, y, z)));
    }

    [Fact]
    public void The_view_of_a_brain_follows_its_camera_and_the_aspect_it_is_drawn_at()
    {
        using var host = new GameHost();
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        var camera = new GameObject("cam").AddComponent<VirtualCamera>();
        camera.transform.Position = new Vector3(0, 10, 0);
        camera.FieldOfView = 60f;
        host.Frame();

        // Looking down the camera's own facing (+z); 8 m to the side at 10 m is outside a tall view and inside a wide one.
        var side = new Vector3(8, 10, 10);
        Assert.False(CameraView.Of(brain, 9f / 16f).Contains(side));
        Assert.True(CameraView.Of(brain, 16f / 9f).Contains(side));
        Assert.True(CameraView.Of(brain, 9f / 16f).Contains(new Vector3(0, 10, 10)));
    }
}
