using MissionDrive.Engine.Logging;
using MissionDrive.Game.Hosting;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Hosting;

public class AttemptLogTests
{
    // The window makes its attempt log once the first scene is up; the line must still name the level played.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_win_line_names_the_level_played_even_when_the_log_starts_after_the_first_scene(int level)
    {
        using var scope = new GameSceneScope(level);
        using var attempts = new AttemptLog(scope.Host.World);
        using var cap = Log.Capture();
        scope.Host.PointerDown();
        scope.Host.Frame();

        foreach (var stage in scope.Level.StageFinishList)
        {
            stage.OnAction!.Invoke();
        }

        Assert.True(scope.Host.RunUntil(() =>
        {
            attempts.Watch();
            return attempts.Wins > 0;
        }, 1f));
        Assert.Single(cap.Lines, l => l.StartsWith("WIN level=" + level + " seconds=", StringComparison.Ordinal));
    }
}
