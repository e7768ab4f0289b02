/*
 * Checks what the GPSManager component asks of the platform's game services and when it calls the
 * game back. Sign-in passes through to the platform and runs the callback only on success; the
 * leaderboard, score and achievement methods must leave the platform alone. Each test puts its
 * services in place before it adds the component to the host's world.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Services;

namespace MissionDrive.Game.Tests.Services;

public class GPSManagerTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Sign_in_calls_back_only_when_it_worked(bool signsIn, int expectedCalls)
    {
        var platform = new GameServicesDouble(signsIn);
        using var services = new ServicesScope(gameServices: platform);
        using var host = new GameHost();
        var gps = new GameObject("GPSManager").AddComponent<GPSManager>();
        var calls = 0;

        gps.Authenticate(() => calls++);

        // The double answers inside the call, so no frame is needed; the platform is asked once in
        // both cases, and only the callback count differs.
        Assert.Equal((1, expectedCalls), (platform.Asked, calls));
    }

    [Fact]
    public void The_local_game_services_decline_so_nothing_is_called_back()
    {
        using var services = new ServicesScope();
        using var host = new GameHost();
        var gps = new GameObject("GPSManager").AddComponent<GPSManager>();
        var calls = 0;

        gps.Authenticate(() => calls++);
        host.Frames(3);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void The_leaderboard_and_achievement_entry_points_ask_nothing_of_the_platform()
    {
        var platform = new GameServicesDouble(true);
        using var services = new ServicesScope(gameServices: platform);
        using var host = new GameHost();
        var gps = new GameObject("GPSManager").AddComponent<GPSManager>();
        var unlocked = 0;

        gps.AuthenticateAndShowLeaderBoard();
        gps.ShowLeaderBoard("board");
        gps.ShowAllLeaderBoard();
        gps.UnLockAchievement("first", () => unlocked++);
        gps.ShowAchievementUI();
        gps.PutScore(10, "board");
        gps.PutLevel();
        host.Frames(3);

        // The double would accept a sign-in, so zero requests mean that none was made, not that
        // one was refused; the unlock callback must stay silent too.
        Assert.Equal((0, 0), (platform.Asked, unlocked));
    }
}
