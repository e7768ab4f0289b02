/*
 * Wins a level with a given number of saved and picked-up keys, then checks which popup takes over
 * and how many keys remain. The scope runs on a temporary folder holding copies of the first
 * level, and the win is forced by invoking every finish stage's report. The save and KeyCollect
 * must be set before those reports, because the hand-over depends on them.
 */
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Gameplay;

public sealed class WinHandOverTests : IDisposable
{
    // Level 3 has no shipped file yet; the fourth level is played on a copy of the first.
    private readonly string _levels = Directory.CreateTempSubdirectory("md-levels-").FullName;

    public WinHandOverTests()
    {
        var first = LevelCatalog.FilePath(0);
        File.Copy(first, Path.Combine(_levels, "Level_0.json"));
        File.Copy(first, Path.Combine(_levels, "Level_3.json"));
    }

    // A chest spends the saved keys as it opens: the count after a chest hand-over is 0.
    [Theory]
    [InlineData(0, false, 0, 2, "trail progress", 1)]
    [InlineData(0, false, 1, 1, "trail progress", 2)]
    [InlineData(0, false, 2, 1, "chest", 0)]
    [InlineData(0, false, 2, 0, "trail progress", 2)]
    [InlineData(3, false, 2, 1, "rate prompt", 2)]
    [InlineData(3, true, 2, 1, "chest", 0)]
    public void The_win_banks_at_most_one_key_and_hands_over_to_the_right_popup(
        int level, bool rated, int savedKeys, int picked, string popup, int keysAfter)
    {
        using var scope = new GameSceneScope(level, _levels);
        if (rated)
        {
            GameSave.Rate();
        }

        MissionModels.GetData.NumberKey = savedKeys;
        KivSave.SaveKivConfig();
        scope.Host.PointerDown();
        scope.Host.Frame();
        scope.Manager.KeyCollect = picked;

        var finish = scope.Level.StageFinishList;
        for (var i = 0; i < finish.Count; i++)
        {
            finish[i].OnAction!.Invoke();
        }

        // The entries are functions, so each popup's instance is looked up when asked and not
        // while the table is built.
        var popups = new Dictionary<string, Func<bool>>
        {
            ["trail progress"] = () => PopupTrailsPercent.Instance.IsShow,
            ["chest"] = () => PopupChest.Instance.IsShow,
            ["rate prompt"] = () => PopupRate.Instance.IsShow,
        };
        Assert.True(scope.Host.RunUntil(() => popups.Values.Any(open => open()), 3f));
        // Comparing the whole list of open popups also fails when a second one opens beside the
        // expected one.
        Assert.Equal(new[] { popup }, popups.Where(p => p.Value()).Select(p => p.Key));
        // With 0 saved and 2 picked the result is 1, and with 1 and 1 it is 2. A third key opens
        // the chest, except on level 3 while unrated, where the rate prompt comes first and the
        // count stays at 2.
        Assert.Equal(keysAfter, MissionModels.GetData.NumberKey);
    }

    public void Dispose() => Directory.Delete(_levels, recursive: true);
}
