/*
 * Plays whole levels on the headless host with the Autopilot working the pointer, and expects each
 * to be won.
 */
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Game.Tests.Gameplay;

public class LevelPlayTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(19)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(14)]
    public void The_autopilot_wins_the_level(int level)
    {
        using var cap = Log.Capture();
        using var scope = new GameSceneScope(level);
        using var bot = new Autopilot(scope.Host);
        // RunUntil returns false if the win has not come within the limit of 300, which turns a
        // stuck level into a failure instead of an endless run.
        var won = scope.Host.RunUntil(() => scope.Level.IsWin, 300);
        var v = scope.Vehicle;
        // The message is built before the assertion runs, on a win too, so the vehicle and its
        // Follow must still exist here.
        Assert.True(won, string.Join("\n", cap.Lines.TakeLast(30)) + $"\npercent={v.Follow!.Percent} parking={v.IsParking} speed={v.CurrentSpeed} max={v.MaxSpeed} holding={bot.IsHolding} death={v.IsDeath} follow={v.Follow.Follow} fs={v.Follow.FollowSpeed}");
    }
}
