/*
 * Checks that UI_Hud gives its object the same forward direction as a camera, and does not aim it
 * at the camera's position. One test relies on the camera found by its tag, the other hands one
 * over with SetCameraLookAt.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI;

public class UI_HudTests
{
    [Fact]
    public void A_label_faces_the_way_the_main_camera_faces_wherever_it_stands()
    {
        using var host = new GameHost();
        var camera = new GameObject("Main Camera") { tag = UI_Hud.MainCameraTag };
        camera.transform.Position = new Vector3(0, 10, -10);
        camera.transform.LocalEulerAngles = new Vector3(35, 20, 0);
        var label = new GameObject("label");
        label.transform.Position = new Vector3(25, 1, 40);
        label.AddComponent<UI_Hud>();

        host.Frames(2);
        AssertSameDirection(camera.transform.Forward, label.transform.Forward);

        // Turning the camera after the first check shows that the label keeps following and is not
        // set just once.
        camera.transform.LocalEulerAngles = new Vector3(10, -60, 0);
        host.Frame();
        AssertSameDirection(camera.transform.Forward, label.transform.Forward);
    }

    [Fact]
    public void A_camera_handed_over_replaces_the_one_found()
    {
        using var host = new GameHost();
        new GameObject("Main Camera") { tag = UI_Hud.MainCameraTag }.transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var other = new GameObject("shop camera");
        other.transform.LocalEulerAngles = new Vector3(0, -45, 0);
        var label = new GameObject("label").AddComponent<UI_Hud>();

        label.SetCameraLookAt(other.transform);
        host.Frames(2);

        AssertSameDirection(other.transform.Forward, label.transform.Forward);
    }

    /// <summary>
    /// For unit vectors, a dot product above 0.999 allows about 2.5 degrees between the two
    /// directions.
    /// </summary>
    private static void AssertSameDirection(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Dot(Vector3.Normalize(expected), Vector3.Normalize(actual)) > 0.999f, "expected " + expected + " but faced " + actual);
}
