namespace MissionDrive.Game.Ads;

/// <summary>The one diagnostic line both app-open components log before deciding whether to show.</summary>
internal static class AppOpenDiagnostics
{
    public static string Line(bool available, bool showing, object? ad, bool mediationShow, bool removeAds, bool region) =>
        available + "||" + showing + "||" + (ad?.ToString() ?? "null") + "||" + mediationShow + "||" + removeAds + " || " + region;
}
