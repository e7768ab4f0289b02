using System.Globalization;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Platform;

namespace MissionDrive.Game.Services;

/// <summary>
/// The game's analytics events, one sender each. Senders marked "after start" are skipped until the
/// analytics service has started (<see cref="FirebaseExecute.isFirebaseInitialized"/>); the others are
/// handed over whatever its state. No sender lets a failure escape: it is logged and play goes on.
/// </summary>
public static class GameAnalytic
{
    /// <summary>"Play_" and the level: every level load, after the level and vehicle are built.</summary>
    public static void Play() => SendLevel("Play_");

    /// <summary>"Lose_" and the level: the fail step opens.</summary>
    public static void Lose() => SendLevel("Lose_");

    /// <summary>"WatchAds" with "AdsSuccess" = the reward id: a rewarded video has earned its reward.</summary>
    public static void WatchAds(int id)
    {
        try
        {
            PlatformServices.Current.Analytics.LogEvent("WatchAds", "AdsSuccess", id);
        }
        catch (Exception e)
        {
            LogFailure("WatchAds", e);
        }
    }

    /// <summary>After start: a rewarded video starts showing.</summary>
    public static void RewardAds() => SendAfterStart("i_reward");

    /// <summary>After start: a mediation interstitial starts showing, and again when it closes.</summary>
    public static void InterAds() => SendAfterStart("i_inter");

    /// <summary>After start: an interstitial that stood in for a rewarded video closes.</summary>
    public static void InterRewardAds() => SendAfterStart("i_inter_reward");

    /// <summary>After start: a mediation interstitial fails to display.</summary>
    public static void InterShowError() => SendAfterStart("i_inter_error");

    /// <summary>After start: an app-open ad opens.</summary>
    public static void OpenAds() => SendAfterStart("i_open_ads");

    /// <summary>The backfill interstitial opens.</summary>
    public static void BackFill() => SendAlways("i_backfill");

    /// <summary>A collapsible banner is requested.</summary>
    public static void Collap() => SendAlways("i_collap");

    public static void InterLoadError() => SendAfterStart("i_inter_load_error");

    public static void Rate5() => SendAlways("rate_5");

    public static void RateSmall() => SendAlways("rate_small");

    public static void AdsBackFillInter() => SendAfterStart("i_back_fill");

    public static void AdsBackFillInter_Medium() => SendAfterStart("i_back_fill_m");

    public static void AdsBackFillInter_AllPrice() => SendAfterStart("i_back_fill_ap");

    private static void SendAlways(string name)
    {
        try
        {
            PlatformServices.Current.Analytics.LogEvent(name);
        }
        catch (Exception e)
        {
            LogFailure(name, e);
        }
    }

    private static void SendAfterStart(string name)
    {
        if (!FirebaseExecute.isFirebaseInitialized)
        {
            return;
        }

        SendAlways(name);
    }

    private static void SendLevel(string prefix)
    {
        var mission = GameManager.HasInstance ? GameManager.Instance.CurrentMission : null;
        if (mission == null)
        {
            Log.Warning("analytics " + prefix + " not sent: no current mission");
            return;
        }

        SendAlways(prefix + mission.Level.ToString(CultureInfo.InvariantCulture));
    }

    private static void LogFailure(string name, Exception e) => Log.Warning("analytics " + name + " failed: " + e.Message);
}
