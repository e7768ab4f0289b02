/*
 * Tests pausing: who may open the pause popup, what stands still under it, and how play goes on
 * afterwards. A RewardScope supplies the scene; keys, taps and AppFocus reports are the triggers,
 * and Time.timeScale together with PopupPause.IsShow shows the result. Most tests must first leave
 * the home screen with a press, because neither the keys nor a lost focus pause the game there.
 * What happens to a pointer held during the pause matters too, so the tests take care when it is
 * released.
 */
using System.Numerics;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Data;
using MissionDrive.Game.Tests.Rewards;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI;

public class PopupPauseTests
{
    /// <summary>
    /// Makes one full key stroke, with a frame after the press and another after the release. The
    /// second frame lets the release register, so the next call counts as a new stroke.
    /// </summary>
    private static void Press(GameHost host, KeyCode key)
    {
        host.KeyDown(key);
        host.Frame();
        host.KeyUp(key);
        host.Frame();
    }

    /// <summary>Drives for a second from the home screen and lets go, so play is under way with the vehicle rolling to a stop.</summary>
    private static RewardScope Playing()
    {
        var scope = new RewardScope(withAds: false);
        scope.Host.PointerDown();
        scope.Host.Step(1f);
        Assert.True(UI_Manager.Instance.IsPlay);
        Assert.True(scope.Vehicle.CurrentSpeed > 0f);
        // The pointer is still down on return. Tests that need it up call PointerUp themselves,
        // while the held-press test relies on it.
        return scope;
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.P)]
    public void Escape_or_P_in_play_pauses_with_time_standing_still_and_again_resumes(KeyCode key)
    {
        using var scope = Playing();
        scope.Host.PointerUp();
        scope.Host.Frame();
        var pause = PopupPause.Instance;

        Press(scope.Host, key);
        Assert.True(pause.IsShow);
        Assert.Same(pause, OpenPopups.Current.Top);
        Assert.Equal(0f, Time.timeScale);
        // Position and game clock are taken after the pause has begun, so they must stay exactly
        // equal however long the host steps.
        var at = scope.Vehicle.transform.Position;
        var clock = Time.time;
        scope.Host.Step(2f);
        Assert.Equal(at, scope.Vehicle.transform.Position);
        Assert.Equal(clock, Time.time);

        // The panel opens on unscaled time, so it shows in full while the game stands still.
        Assert.Equal(Vector3.One, pause.PopupBase!.PanelMain!.transform.LocalScale);

        Press(scope.Host, key);
        Assert.False(pause.IsShow);
        Assert.Equal(1f, Time.timeScale);
        scope.Host.Step(0.5f);
        // The clock moves on again after resuming, which a restored time scale alone would not
        // prove.
        Assert.True(Time.time > clock);
    }

    [Fact]
    public void On_the_home_screen_and_over_another_popup_Escape_and_P_keep_their_meaning()
    {
        using var scope = new RewardScope(withAds: false);
        // Neither key may pause or start play on the home screen.
        Press(scope.Host, KeyCode.Escape);
        Press(scope.Host, KeyCode.P);
        Assert.False(PopupPause.Instance.IsShow);
        Assert.False(UI_Manager.Instance.IsPlay);
        Assert.Equal(1f, Time.timeScale);

        scope.Host.PointerDown();
        scope.Host.Step(1f);
        scope.Host.PointerUp();
        scope.Host.Frame();
        var percent = PopupTrailsPercent.Instance;
        // Opens another popup during play, so the keys are tried with something already on top.
        percent.Init();
        scope.Host.Step(3.1f);
        Press(scope.Host, KeyCode.P);
        Assert.False(PopupPause.Instance.IsShow);
        Press(scope.Host, KeyCode.Escape);
        Assert.False(PopupPause.Instance.IsShow);
        // Escape goes to the popup on top and ends it; the pause does not open in its place, and
        // the saved gold then stands at 15.
        Assert.False(percent.IsAlive);
        Assert.Equal(15, GameModels.GetData.Money);
    }

    [Fact]
    public void A_press_held_through_the_pause_does_not_drive_after_resume_until_it_is_pressed_anew()
    {
        using var scope = Playing();
        // Confirms the starting condition: the finger has been down since before the pause.
        Assert.True(scope.Host.Input.PointerHeld);

        Press(scope.Host, KeyCode.Escape);
        Assert.True(PopupPause.Instance.IsShow);
        Press(scope.Host, KeyCode.Escape);
        Assert.False(PopupPause.Instance.IsShow);

        // Still held: the vehicle rolls to a stop as if let go.
        scope.Host.Step(2f);
        Assert.True(scope.Host.Input.PointerHeld);
        // Two seconds are enough to roll to a stop, although the input still reports the pointer
        // as held.
        Assert.Equal(0f, scope.Vehicle.CurrentSpeed);

        scope.Host.PointerUp();
        scope.Host.Frame();
        // Only a release followed by a new press drives again.
        scope.Host.PointerDown();
        scope.Host.Step(1f);
        Assert.True(scope.Vehicle.CurrentSpeed > 0f);
    }

    [Fact]
    public void Resume_Restart_and_Settings_answer_their_taps_and_Escape_closes_only_the_settings_over_the_pause()
    {
        using var scope = Playing();
        scope.Host.PointerUp();
        var pause = PopupPause.Instance;
        Press(scope.Host, KeyCode.Escape);
        // Gives the panel time to open, so the buttons are in place for the taps. This works with
        // the time scale at zero because the panel opens on unscaled time.
        scope.Host.Step(0.5f);

        scope.Tap(pause.ButtonSettings);
        scope.Host.Step(0.5f);
        Assert.True(PopupSettings.Instance.IsShow);
        Assert.Equal(Vector3.One, PopupSettings.Instance.PopupBase!.PanelMain!.transform.LocalScale);
        // Settings opened from the pause must not bring the home screen up, neither while they are
        // open nor after they close.
        Assert.False(UI_Manager.Instance.Home!.ActiveSelf);
        Press(scope.Host, KeyCode.Escape);
        Assert.False(PopupSettings.Instance.IsShow);
        // One Escape closes one popup: the settings go, the pause stays and time remains stopped.
        Assert.True(pause.IsShow);
        Assert.False(UI_Manager.Instance.Home.ActiveSelf);
        Assert.Equal(0f, Time.timeScale);

        scope.Tap(pause.ButtonResume);
        Assert.False(pause.IsShow);
        Assert.Equal(1f, Time.timeScale);

        Press(scope.Host, KeyCode.P);
        scope.Host.Step(0.5f);
        // Keeps the present level object, because its destruction is the sign that the scene was
        // loaded again.
        var level = scope.Level;
        var money = GameModels.GetData.Money;
        scope.Tap(pause.ButtonRestart);
        Assert.True(scope.Host.RunUntil(() => !level.IsAlive, 3f), "the level did not start again");
        scope.Host.Frame();
        // Restart keeps the level index and the gold, sets time running and returns to the home
        // screen, with IsPlay false.
        Assert.Equal(0, MissionModels.GetData.CurrentLevel);
        Assert.Equal(money, GameModels.GetData.Money);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(UI_Manager.Instance.IsPlay);
    }

    [Fact]
    public void The_window_going_to_the_background_pauses_play_but_not_the_home_screen()
    {
        using var scope = new RewardScope(withAds: false);
        AppFocus.Report(AppState.Background);
        // Background and foreground are both reported before the next frame, and the home screen
        // must ignore the pair.
        AppFocus.Report(AppState.Foreground);
        scope.Host.Frame();
        Assert.False(PopupPause.Instance.IsShow);

        scope.Host.PointerDown();
        scope.Host.Step(1f);
        AppFocus.Report(AppState.Background);
        scope.Host.Frame();
        Assert.True(PopupPause.Instance.IsShow);
        Assert.Equal(0f, Time.timeScale);

        // Coming back leaves the game paused for the player to resume.
        AppFocus.Report(AppState.Foreground);
        scope.Host.Frame();
        Assert.True(PopupPause.Instance.IsShow);
    }

    [Fact]
    public void The_bot_resumes_a_paused_level_and_drives_on()
    {
        using var scope = new RewardScope(withAds: false);
        // Declared after the scope, so the bot is disposed first, while the host it drives still
        // exists.
        using var bot = new Autopilot(scope.Host);
        Assert.True(scope.Host.RunUntil(() => scope.Vehicle.CurrentSpeed > 0f, 10f));
        // Remembers the progress along the route, to tell real driving after the pause from merely
        // closing the popup.
        var distance = scope.Vehicle.Follow!.Percent;

        AppFocus.Report(AppState.Background);
        // The pause opens within the report itself; no frame is run in between. From here on the
        // test sends no input, so resuming is up to the bot.
        Assert.True(PopupPause.Instance.IsShow);
        Assert.True(scope.Host.RunUntil(() => !PopupPause.Instance.IsShow, 3f), "the bot left the pause open");
        Assert.True(scope.Host.RunUntil(() => scope.Vehicle.Follow.Percent > distance + 0.01f, 10f), "the bot did not drive on");
    }
}
