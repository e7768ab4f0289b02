/*
 * Covers what the play screen tells the player: the hold-to-drive hint and the level title. Each
 * test loads a level in a GameSceneScope, works the pointer and advances the host, then reads the
 * hint or the labels. The hint depends on the pointer, the vehicle's speed, its distance from the
 * start and whether a parking stop ended under a held finger, so the order of presses, releases
 * and Parking calls is what each case is about.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI;

public class PlayScreenHudTests
{
    [Fact]
    public void The_drive_hint_waits_for_the_play_screen_goes_on_the_press_and_comes_back_only_while_still_at_the_start()
    {
        using var scope = new GameSceneScope(0);
        // The hint is hidden on the home screen, so the search has to include inactive objects.
        var hint = scope.Host.World.FindObjectOfType<HoldToDriveHint>(includeInactive: true)!;
        scope.Host.Frames(2);

        // The home screen invites to play; the hint belongs to the play screen.
        Assert.False(hint.IsShown);

        scope.Host.PointerDown();
        scope.Host.Frame();
        Assert.False(hint.IsShown);

        // A short tap barely moves the vehicle: once it stands again the hint is back.
        scope.Host.Step(0.1f);
        scope.Host.PointerUp();
        scope.Host.Frame();
        Assert.False(hint.IsShown);
        // The hint returns only after the vehicle has come to rest, not at the release itself,
        // which the check one frame after PointerUp shows.
        scope.Host.Step(1.5f);
        Assert.Equal(0f, scope.Vehicle.CurrentSpeed, 3);
        Assert.True(hint.IsShown);

        // Driven away from the start and stopped, the player knows the game: no hint.
        scope.Host.PointerDown();
        scope.Host.Step(1.5f);
        scope.Host.PointerUp();
        scope.Host.Step(1.5f);
        Assert.Equal(0f, scope.Vehicle.CurrentSpeed, 3);
        Assert.False(hint.IsShown);
    }

    [Fact]
    public void A_stop_that_ends_under_a_held_finger_brings_the_hint_back_until_a_new_press()
    {
        using var scope = new GameSceneScope(0);
        var hint = scope.Host.World.FindObjectOfType<HoldToDriveHint>(includeInactive: true)!;
        scope.Host.PointerDown();
        scope.Host.Step(2f);
        var vehicle = scope.Vehicle;
        // Parking is switched on with the pointer still down, so the press outlives the stop.
        vehicle.Parking(true);
        scope.Host.Step(0.5f);
        Assert.False(hint.IsShown);

        vehicle.Parking(false);
        scope.Host.Step(1f);
        // The old press does not count after the stop, so the hint asks for a new one, even away
        // from the start.
        Assert.True(hint.IsShown);
        Assert.Equal(HoldToDriveHint.PressAgainText, hint.Label!.Value);

        scope.Host.PointerUp();
        scope.Host.Step(0.5f);
        Assert.True(hint.IsShown);
        // Lifting the finger keeps the hint up but swaps its text, as there is no longer a press
        // to let go of.
        Assert.Equal(HoldToDriveHint.HoldText, hint.Label.Value);

        scope.Host.PointerDown();
        scope.Host.Frame();
        Assert.False(hint.IsShown);
        Assert.False(hint.IsAskingForNewPress);
        scope.Host.Step(1f);
        Assert.True(vehicle.CurrentSpeed > 0);
    }

    [Fact]
    public void A_stop_that_ends_with_the_finger_up_asks_for_nothing_away_from_the_start()
    {
        using var scope = new GameSceneScope(0);
        var hint = scope.Host.World.FindObjectOfType<HoldToDriveHint>(includeInactive: true)!;
        scope.Host.PointerDown();
        scope.Host.Step(2f);
        scope.Vehicle.Parking(true);
        // The finger goes up during the stop, so no stale press is left when parking ends and the
        // hint has nothing to ask for.
        scope.Host.PointerUp();
        scope.Host.Step(0.5f);
        scope.Vehicle.Parking(false);
        scope.Host.Step(1f);

        Assert.False(hint.IsShown);
    }

    [Theory]
    [InlineData(0, "LEVEL 1", "Taxi ride")]
    [InlineData(4, "LEVEL 5", "Ambulance call")]
    public void The_level_title_names_the_saved_level_and_its_job(int level, string title, string job)
    {
        // Saved levels count from zero and the title from one: index 4 reads LEVEL 5.
        using var scope = new GameSceneScope(level);
        scope.Host.PointerDown();
        scope.Host.Frame();
        var label = scope.Host.World.FindObjectOfType<LevelTitle>()!;

        Assert.Equal(title, label.Level!.Value);
        Assert.Equal(job, label.Mission!.Value);
    }
}
