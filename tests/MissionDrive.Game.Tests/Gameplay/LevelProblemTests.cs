/*
 * Loads the game scene on a level whose file is missing or broken and checks the card shown in its
 * place. The constructor fills a temporary folder with two good levels, the test may add a bad
 * file, and GameSceneScope points the level catalogue at that folder. The test then compares the
 * card, the log and the save, and presses the skip button to reach a playable level. Dispose
 * removes the folder after each row.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.Gameplay;

/// <summary>A level that cannot be read: the play screen says so, the save stays as it was, and the player can go on.</summary>
public sealed class LevelProblemTests : IDisposable
{
    private readonly string _levels = Path.Combine(Path.GetTempPath(), "missiondrive-broken-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Levels 0 and 4 are the ones the skip button leads to: 3 goes on to 4, and 19 wraps round to
    /// 0. A row for another level needs its successor copied here.
    /// </summary>
    public LevelProblemTests()
    {
        Directory.CreateDirectory(_levels);
        foreach (var good in new[] { 0, 4 })
        {
            File.Copy(Path.Combine(LevelCatalog.DefaultDirectory, LevelCatalog.TemplateName(good) + ".json"), Path.Combine(_levels, LevelCatalog.TemplateName(good) + ".json"));
        }
    }

    public void Dispose() => Directory.Delete(_levels, recursive: true);

    /// <summary>
    /// Saved levels count from 0 and the card counts from 1, so level 3 reads "LEVEL 4" and its
    /// button "PLAY LEVEL 5". Null content leaves the file missing. The last row has a trailing
    /// comma and still gets the error about stages, so the comma itself is tolerated.
    /// </summary>
    [Theory]
    [InlineData(3, null, "LEVEL 4 cannot be played: level file 'Level_3.json' is missing")]
    [InlineData(3, "{ \"Route\": [[0,0,0],[0,0,100]], \"Stages\": 7 }", "LEVEL 4 cannot be played: level file 'Level_3.json': field 'Stages' is malformed")]
    [InlineData(3, "{ \"Route\": [[0,0,0],[0,0,100]], \"Stages\": [] }", "LEVEL 4 cannot be played: level file 'Level_3.json': field 'Stages' needs at least one stage")]
    [InlineData(19, "{ \"Route\": [[0,0,0],[0,0,100]], \"Stages\": [], }", "LEVEL 20 cannot be played: level file 'Level_19.json': field 'Stages' needs at least one stage")]
    public void An_unreadable_level_shows_its_line_keeps_the_save_and_offers_the_next_level(int level, string? content, string line)
    {
        if (content != null)
        {
            File.WriteAllText(Path.Combine(_levels, LevelCatalog.TemplateName(level) + ".json"), content);
        }

        using var cap = Log.Capture();
        // The scene is not loaded yet, so the save can be read as it stood before the failed load
        // and compared afterwards.
        using var scope = new GameSceneScope(level, _levels, load: false);
        var saved = Preferences.GetString(KivSave.Key);
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frames(30);

        var screen = GameObject.FindObjectOfType<LevelProblemCard>()!;
        Assert.True(screen.Panel!.ActiveSelf);
        Assert.StartsWith(line, screen.TxtProblem!.Value, StringComparison.Ordinal);
        var next = level == 19 ? 0 : level + 1;
        Assert.Equal("PLAY LEVEL " + (next + 1), screen.TxtSkip!.Value);
        var error = Assert.Single(cap.Errors);
        // The part up to the first colon and space is meant for the player. The rest, such as
        // "level file 'Level_3.json' is missing", must appear in the log word for word.
        Assert.Contains(line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..], error, StringComparison.Ordinal);
        Assert.Null(scope.Manager.CurrentVehicle);
        Assert.False(LevelManager.HasInstance);

        // A press on the screen neither starts nor saves anything.
        scope.Host.Tap(GameHost.ScreenCentre);
        scope.Host.Frames(30);
        Assert.Equal(saved, Preferences.GetString(KivSave.Key));

        screen.BtnSkip!.Click();
        scope.Host.Frames(2);
        Assert.Equal(next, MissionModels.GetData.CurrentLevel);
        Assert.Null(scope.Manager.LoadProblem);
        Assert.False(GameObject.FindObjectOfType<LevelProblemCard>()!.Panel!.ActiveSelf);
        Assert.NotNull(scope.Manager.CurrentVehicle);
    }
}
