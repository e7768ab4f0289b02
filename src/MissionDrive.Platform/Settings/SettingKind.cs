namespace MissionDrive.Platform.Settings;

/// <summary>What kind of value an ad setting takes, which decides how it is read and checked.</summary>
internal enum SettingKind
{
    Switch,
    Seconds,
    Share,
    Money,
    WholeSeconds,
    Count,
    Text,
    TextList,
    ShowMode,
}
