/*
 * Checks the settings and tutorial marks that GameSave and KivSave keep under preference keys of
 * their own. Two tables drive the main test: Setters maps a readable name to the action to run,
 * and Reads maps a preference key to the accessor that should reflect it. The test runs one setter
 * in a fresh DataScope, then compares the recorded keys, the stored integer and the accessor's
 * answer. A new setting needs an entry in both tables and a row of inline data.
 */
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

public sealed class SinglePreferenceTests
{
    /// <summary>
    /// InlineData can carry only constants, so the rows name a setter and the delegate is looked up
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Action> Setters = new()
    {
        ["blood on"] = GameSave.BloodOn,
        ["blood off"] = () =>
        {
            // Switched on first, because a key that was never written also reads as 0 and would
            // hide an "off" that stores nothing.
            GameSave.BloodOn();
            GameSave.BloodOff();
        },
        ["slow motion on"] = GameSave.SlowMotionOn,
        ["slow motion off"] = () =>
        {
            // As with blood, there has to be a 1 in place for switching off to change.
            GameSave.SlowMotionOn();
            GameSave.SlowMotionOff();
        },
        ["rate"] = GameSave.Rate,
        ["tutorial collect item"] = KivSave.SetTutorialCollectItem,
        ["first tutorial"] = KivSave.SetFirstTutorial,
        ["hand tutorial 12"] = () => KivSave.SetHandTutorial(12),
        ["camera distance 2"] = () => KivSave.SetCameraDistanceIndex(2),
    };

    // What each key reads as through its own accessor, as an integer (flags: 1 = on).
    private static readonly Dictionary<string, Func<int>> Reads = new()
    {
        ["setting_blood"] = () => GameSave.IsBloodOn ? 1 : 0,
        ["setting_slow_motion"] = () => GameSave.IsSlowMotion ? 1 : 0,
        ["rating"] = () => GameSave.IsRate ? 1 : 0,
        ["tutorial_collect_item"] = () => KivSave.IsTutorialCollectItem ? 1 : 0,
        ["first_tutorial"] = () => KivSave.IsFirstTutorial ? 1 : 0,
        ["hand_tutorial_12"] = () => KivSave.IsHandTutorial(12) ? 1 : 0,
        ["setting_camera_distance"] = () => KivSave.GetSettingCameraDistanceIndex,
    };

    [Fact]
    public void MarksAndSettingsNeverWrittenReadAsOff()
    {
        // The scope is made without FirstRun, so the reads below have to fall back on their
        // defaults.
        using var scope = new DataScope();

        Assert.False(GameSave.IsBloodOn);
        Assert.False(GameSave.IsSlowMotion);
        Assert.False(GameSave.IsRate);
        Assert.False(KivSave.IsTutorialCollectItem);
        Assert.False(KivSave.IsFirstTutorial);
        Assert.False(KivSave.IsFirstPlay);
        Assert.False(KivSave.IsHandTutorial(3));
        Assert.Equal(0, KivSave.GetSettingCameraDistanceIndex);
        // Reading a missing setting must not write its default back.
        Assert.Empty(scope.Store.Writes);
    }

    [Theory]
    [InlineData("blood on", "setting_blood", 1)]
    [InlineData("blood off", "setting_blood", 0)]
    [InlineData("slow motion on", "setting_slow_motion", 1)]
    [InlineData("slow motion off", "setting_slow_motion", 0)]
    [InlineData("rate", "rating", 1)]
    [InlineData("tutorial collect item", "tutorial_collect_item", 1)]
    [InlineData("first tutorial", "first_tutorial", 1)]
    [InlineData("hand tutorial 12", "hand_tutorial_12", 1)]
    [InlineData("camera distance 2", "setting_camera_distance", 2)]
    public void EachSetterWritesOnlyItsOwnKey(string setter, string key, int value)
    {
        using var scope = new DataScope();

        Setters[setter]();

        // Needed because Assert.All passes on an empty list, so a setter that wrote nothing would
        // get through the next check.
        Assert.NotEmpty(scope.Store.Writes);
        Assert.All(scope.Store.Writes, written => Assert.Equal(key, written));
        Assert.Equal(value, Preferences.GetInt(key));
        Assert.Equal(value, Reads[key]());
    }

    /// <summary>
    /// SetFirstPlay adds one to a counter and IsFirstPlay is true only while it equals 2, so a
    /// third mark turns it off again.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void IsFirstPlayHoldsOnlyAfterTheSecondMark(int marks, bool expected)
    {
        using var scope = new DataScope();

        for (var i = 0; i < marks; i++)
        {
            KivSave.SetFirstPlay();
        }

        Assert.Equal(expected, KivSave.IsFirstPlay);
        Assert.Equal(marks, Preferences.GetInt("first_play_mission"));
    }
}
