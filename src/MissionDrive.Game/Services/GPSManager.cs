using MissionDrive.Game.Framework;
using MissionDrive.Platform;

namespace MissionDrive.Game.Services;

/// <summary>
/// The entry point to the platform's game services. This game shows no leaderboards or achievements, so
/// its entry points do nothing; only the sign-in underneath them talks to the platform.
/// </summary>
public sealed class GPSManager : SingletonGame<GPSManager>
{
    public bool IsActive;

    public bool IsAuthenticate;

    /// <summary>Leaderboard ids; no operation reads them.</summary>
    public List<string> LeaderBoards = new();

    public void AuthenticateAndShowLeaderBoard()
    {
    }

    public void ShowLeaderBoard(string leaderBoard)
    {
    }

    public void ShowAllLeaderBoard()
    {
    }

    public void UnLockAchievement(string achievement, Action? callBackSuccess)
    {
    }

    public void ShowAchievementUI()
    {
    }

    public void PutScore(long score, string leaderBoard)
    {
    }

    public void PutLevel()
    {
    }

    /// <summary>Signs the local player in; <paramref name="callback"/> runs only when that worked.</summary>
    internal void Authenticate(Action callback) =>
        PlatformServices.Current.GameServices.Authenticate(success =>
        {
            if (success)
            {
                callback();
            }
        });
}
