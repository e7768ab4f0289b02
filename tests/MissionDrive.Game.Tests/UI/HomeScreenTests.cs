/*
 * Checks the home screen of the game scene: the mission panel, the buttons, the change from home
 * to play, and the H and N recording keys. Each test builds a GameSceneScope for a level, feeds
 * presses, taps or keys to its host and runs frames so that the scene can react. The results are
 * read from UI_Manager, the popups, the level and the mission record. A recurring concern is which
 * input starts play: a press on the open screen or the play key does, while a tap on a button must
 * not.
 */
using System.Numerics;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Store;

namespace MissionDrive.Game.Tests.UI;

public class HomeScreenTests
{
    /// <summary>
    /// Levels count from 0 and are shown from 1. The panel has four slots, and the current one fits
    /// the remainder of the level divided by 4: level 5 gives 5 - 4 = 1, the second slot, and level
    /// 19 gives 3, the last.
    /// </summary>
    [Theory]
    [InlineData(0, "Level 1", 0, new[] { "m_0", "m_0", "m_1", "m_1" })]
    [InlineData(5, "Level 6", 1, new[] { "m_2", "m_2", "m_4", "m_4" })]
    [InlineData(19, "Level 20", 3, new[] { "m_1", "m_2", "m_0", "m_4" })]
    public void The_home_screen_names_the_level_and_pulses_the_current_mission_of_its_group(int level, string title, int current, string[] icons)
    {
        using var scope = new GameSceneScope(level);
        scope.Host.Frame();
        var panel = UI_PanelMission.Instance;

        Assert.Equal(title, panel.TxtLevel!.Value);
        Assert.Equal(icons, panel.Slots.Select(s => s.Icon!.Sprite));
        for (var i = 0; i < panel.Slots.Count; i++)
        {
            var slot = panel.Slots[i];
            // Checked for all the slots, so a second slot marked as current would fail as well.
            Assert.Equal(i == current, slot.IsCurrent);
            Assert.Equal(i == current ? GameSceneHome.SlotActiveSprite : GameSceneHome.SlotInactiveSprite, slot.MainImage!.Sprite);
        }

        // Up to 1.1 in 0.3 s, back to 1 by 0.6 s, and on for good; the others stay still.
        var pulsing = panel.Slots[current].transform;
        scope.Host.Step(0.3f);
        Assert.Equal(MissionSlot.PulseScale, pulsing.LocalScale.X, 2);
        scope.Host.Step(0.3f);
        Assert.Equal(1f, pulsing.LocalScale.X, 2);
        scope.Host.Step(0.3f);
        Assert.Equal(MissionSlot.PulseScale, pulsing.LocalScale.Y, 2);
        // Compared exactly and not to two decimals, since a slot that is not current should never
        // have been scaled.
        Assert.All(panel.Slots.Where(s => !s.IsCurrent), s => Assert.Equal(Vector3.One, s.transform.LocalScale));
    }

    [Fact]
    public void The_first_press_swaps_home_for_play_once_and_later_presses_change_no_screen_and_start_no_stage()
    {
        using var scope = new GameSceneScope(0);
        var ui = UI_Manager.Instance;
        var inits = 0;
        // The probe stands in the level's start list and only counts its Init calls, which shows
        // how often a press starts the stages.
        var probe = new GameObject("probe").AddComponent<CountingStage>();
        probe.Inited = () => inits++;
        scope.Level.StageStartList.Add(probe);
        scope.Host.Frame();
        Assert.True(ui.Home!.ActiveSelf);
        Assert.False(ui.GamePlay!.ActiveSelf);
        Assert.False(ui.IsPlay);

        scope.Host.PointerDown();
        scope.Host.Frame();
        Assert.True(ui.IsPlay);
        Assert.False(ui.Home.ActiveSelf);
        Assert.True(ui.GamePlay.ActiveSelf);
        Assert.Equal(1, inits);

        // With the home screen brought back, a press still leaves both screens as they are.
        ui.ShowHome();
        // The pointer is released for a frame first, so the next PointerDown is a new press and
        // not the first one still held.
        scope.Host.PointerUp();
        scope.Host.Frame();
        scope.Host.PointerDown();
        scope.Host.Step(0.2f);
        Assert.True(ui.Home.ActiveSelf);
        Assert.False(ui.GamePlay.ActiveSelf);
        Assert.Equal(1, inits);
        // The later press still reaches the vehicle: it drives, though it changes no screen.
        Assert.True(scope.Vehicle.CurrentSpeed > 0);
    }

    [Fact]
    public void The_play_key_starts_play_without_driving()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.Frame();
        scope.Host.KeyDown(KeyCode.Return);
        scope.Host.Frame();
        scope.Host.KeyUp(KeyCode.Return);
        // Half a second is ample for a vehicle under throttle to gain speed, so zero afterwards
        // means that the key started play and nothing more.
        scope.Host.Step(0.5f);

        Assert.True(UI_Manager.Instance.IsPlay);
        Assert.True(scope.Level.IsStarted);
        Assert.Equal(0f, scope.Vehicle.CurrentSpeed);
    }

    [Fact]
    public void The_home_buttons_answer_a_tap_without_starting_play()
    {
        using var scope = new GameSceneScope(0);
        using var log = Log.Capture();
        scope.Host.Frame();

        // The buttons are found by object name, which matches the name of their component type;
        // renaming only one of the two would break the lookup.
        ScreenTaps.Tap(scope.Host, nameof(UI_ButtonRemoveAds));
        var sheet = scope.Host.World.FindObjectOfType<StoreOverlay>()!;
        Assert.True(sheet.CancelButton!.gameObject.activeInHierarchy);
        scope.Host.Tap(ScreenTaps.CentreOf(sheet.CancelButton.gameObject));
        // The store sheet has to be gone before the next button is tapped.
        Assert.False(sheet.CancelButton.gameObject.activeInHierarchy);
        ScreenTaps.Tap(scope.Host, nameof(UI_ButtonShop));
        scope.Host.Step(0.5f);
        Assert.True(PopupVehicle.Instance.IsShow);
        Assert.False(UI_Manager.Instance.Home!.ActiveSelf);
        // Hide is followed by no frame, so the home screen must come back within the call itself.
        PopupVehicle.Instance.Hide();
        Assert.True(UI_Manager.Instance.Home.ActiveSelf);

        ScreenTaps.Tap(scope.Host, nameof(UI_ButtonSettings));
        scope.Host.Step(0.5f);
        Assert.True(PopupSettings.Instance.IsShow);

        // Checked once at the end, after three buttons, so a tap that leaked through any of them
        // to the touch area would be caught.
        Assert.False(UI_Manager.Instance.IsPlay);
        Assert.False(scope.Level.IsStarted);
        Assert.Equal(0f, scope.Vehicle.CurrentSpeed);
    }

    [Fact]
    public void Replay_starts_the_same_level_again_on_a_fresh_scene()
    {
        using var scope = new GameSceneScope(2);
        scope.Host.Frame();
        // scope.Manager is read again after the reload, so this reference is needed to show that
        // the scene is a new one and was not just reset.
        var before = scope.Manager;

        ScreenTaps.Tap(scope.Host, nameof(UI_ButtonReplay));
        scope.Host.Frame();

        Assert.NotSame(before, scope.Manager);
        Assert.Equal(2, MissionModels.GetData.CurrentLevel);
        Assert.Equal(2, scope.Manager.CurrentMission!.Level);
        Assert.False(UI_Manager.Instance.IsPlay);
    }

    [Fact]
    public void The_autopilot_starts_from_the_home_screen_with_a_press_on_the_touch_area()
    {
        using var scope = new GameSceneScope(0);
        using var bot = new Autopilot(scope.Host);

        Assert.True(scope.Host.RunUntil(() => UI_Manager.Instance.IsPlay, 5f));
        // The bot keeps the pointer down after play has begun, and the raycast below shows that it
        // rests on the touch area and not on a button.
        Assert.True(scope.Host.Input.PointerHeld);
        Assert.NotNull(scope.Host.World.Ui.Raycast(scope.Host.Input.PointerPosition)!.GetComponent<TouchArea>());
        Assert.False(UI_Manager.Instance.Home!.ActiveSelf);
        Assert.True(scope.Level.IsStarted);
        scope.Host.Step(1f);
        Assert.True(scope.Vehicle.CurrentSpeed > 0);
    }

    [Fact]
    public void H_hides_the_interface_and_a_second_H_brings_it_back_at_scale_1_whatever_it_was()
    {
        using var scope = new GameSceneScope(0);
        // The H and N keys work only while this switch is on; a later test covers them with it
        // off.
        RecordingKeys.Current.Enabled = true;
        scope.Host.Frame();
        var marketing = scope.Host.World.FindObjectOfType<UI_Marketing>()!;
        var home = UI_Manager.Instance.Home!.transform;
        // An uneven scale, so the test can tell setting the scale to 1 from restoring the one it
        // had before.
        home.LocalScale = new Vector3(0.5f, 2f, 1f);

        PressKey(scope, KeyCode.H);
        Assert.True(marketing.IsHide);
        // Hiding shrinks the objects to 0.01 and does not deactivate them.
        Assert.All(marketing.HideList, t => Assert.Equal(new Vector3(0.01f), t.LocalScale));
        PressKey(scope, KeyCode.H);

        Assert.False(marketing.IsHide);
        Assert.All(marketing.HideList, t => Assert.Equal(Vector3.One, t.LocalScale));
    }

    /// <summary>
    /// Level 0 leads to 1, level 19 wraps round to 0, and with Escape held the level stays where it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(19, false, 0)]
    [InlineData(0, true, 0)]
    public void N_skips_the_level_without_reward_and_loads_the_next_unless_Escape_is_down_with_it(int level, bool withEscape, int expected)
    {
        using var scope = new GameSceneScope(level);
        RecordingKeys.Current.Enabled = true;
        scope.Host.Frame();
        var before = scope.Manager;
        var money = GameModels.GetData.Money;

        if (withEscape)
        {
            // No frame runs between this and the N key, so both keys are down in the same frame
            // when the skip is decided.
            scope.Host.KeyDown(KeyCode.Escape);
        }

        PressKey(scope, KeyCode.N);
        scope.Host.KeyUp(KeyCode.Escape);
        scope.Host.Frame();

        Assert.Equal(expected, MissionModels.GetData.CurrentLevel);
        Assert.Equal(money, GameModels.GetData.Money);
        // The scene manager must be a new object exactly when Escape was not held: a skip reloads
        // the scene, a blocked one leaves it alone.
        Assert.Equal(!withEscape, !ReferenceEquals(before, scope.Manager));
        Assert.Equal(expected, scope.Manager.CurrentMission!.Level);
    }

    [Fact]
    public void Without_the_recording_switch_H_and_N_do_nothing()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.Frame();
        var marketing = scope.Host.World.FindObjectOfType<UI_Marketing>()!;
        var before = scope.Manager;

        // The same keys as in the tests above, but with the recording switch left alone, so the
        // scale, the level and the scene must stay as they were.
        PressKey(scope, KeyCode.H);
        PressKey(scope, KeyCode.N);
        scope.Host.Frame();

        Assert.False(marketing.IsHide);
        Assert.All(marketing.HideList, t => Assert.Equal(Vector3.One, t.LocalScale));
        Assert.Equal(0, MissionModels.GetData.CurrentLevel);
        Assert.Same(before, scope.Manager);
    }

    /// <summary>
    /// One frame runs with the key down and one after its release, so calling this twice with the
    /// same key counts as two presses, as hiding and showing with H needs.
    /// </summary>
    private static void PressKey(GameSceneScope scope, KeyCode key)
    {
        scope.Host.KeyDown(key);
        scope.Host.Frame();
        scope.Host.KeyUp(key);
        scope.Host.Frame();
    }

    private sealed class CountingStage : StageBase
    {
        public Action? Inited;

        /// <summary>
        /// The callback replaces the base Init, so the probe does no stage work; with no callback
        /// set it does nothing.
        /// </summary>
        public override void Init() => Inited?.Invoke();
    }
}
