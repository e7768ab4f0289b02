/*
 * Checks the call panel that GameSceneCalls adds to a canvas: its starting state, its lines, its
 * avatar pictures and what happens without the text resource. A test makes a GameHost first,
 * builds a bare canvas with the Canvas helper and passes it to AddMessageCall, then inspects the
 * returned component.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Scenes;

namespace MissionDrive.Game.Tests.Feedback;

public class GameSceneCallsTests
{
    [Fact]
    public void The_call_panel_starts_hidden_with_at_least_eight_different_lines_for_every_call()
    {
        using var host = new GameHost();
        using var cap = Log.Capture();
        var call = GameSceneCalls.AddMessageCall(Canvas());
        host.Frame();

        Assert.Empty(cap.Errors);
        Assert.False(call.Panel!.ActiveSelf);
        foreach (var lines in new[]
        {
            call.CarMessageList, call.CarMessageEndList, call.AmbulanceMessageList,
            call.FireTruckMessageList, call.PoliceMessageList, call.TruckMessageList,
        })
        {
            // Counting distinct lines keeps repeats from making up the eight, and the length check
            // takes 10 and 70 as allowed.
            Assert.True(lines.Distinct().Count() >= 8);
            Assert.All(lines, line => Assert.InRange(line.Length, 10, 70));
        }
    }

    [Fact]
    public void The_avatar_atlas_holds_every_picture_a_call_can_name()
    {
        using var host = new GameHost();
        var atlas = GameSceneCalls.AddMessageCall(Canvas()).AvatarAtlas!;

        Assert.All(new[] { "doctor", "fire_truck", "police", "cargo", "a_0", "a_15" }, name => Assert.True(atlas.Contains(name), name));
        // The four on top of the passengers are doctor, fire_truck, police and cargo, so a new
        // fixed picture changes this sum.
        Assert.Equal(GameSceneCalls.PassengerAvatarCount + 4, atlas.Count);
    }

    [Fact]
    public void Without_the_call_lines_resource_one_error_is_logged_and_a_call_shows_nothing()
    {
        var empty = Directory.CreateTempSubdirectory("md-resources-").FullName;
        try
        {
            using var host = new GameHost();
            // The resource root points at an empty folder until it is disposed. The using
            // declarations end with the try block, so the root is restored before the folder is
            // deleted.
            using var root = Engine.Resources.Resources.UseRoot(empty);
            using var cap = Log.Capture();
            var call = GameSceneCalls.AddMessageCall(Canvas());
            host.Frame();

            call.ShowMessageFireTruck();
            call.ShowMessageCar(3, false, 2f);

            // The missing resource is reported once, and the two calls above add no errors of
            // their own.
            Assert.Equal(new[] { "text resource 'calls.txt' not found" }, cap.Errors);
            Assert.False(call.Panel!.ActiveSelf);
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
        }
    }

    /// <summary>
    /// Builds the smallest parent that AddMessageCall is given here: a canvas object whose
    /// RectTransform is stretched to fill its parent.
    /// </summary>
    private static RectTransform Canvas()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var rect = canvas.AddComponent<RectTransform>();
        rect.FillParent();
        return rect;
    }
}
