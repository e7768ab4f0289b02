using MissionDrive.Engine.Logging;

namespace MissionDrive.Platform.Settings;

/// <summary>One key of the "ads" section: the kind of value it takes and where the value goes.</summary>
internal sealed class AdsSettingKey
{
    private readonly Func<AdsSettings, object, AdsSettings> _apply;

    public AdsSettingKey(SettingKind kind, Func<AdsSettings, object, AdsSettings> apply)
    {
        Kind = kind;
        _apply = apply;
    }

    public SettingKind Kind { get; }

    /// <summary>The settings with this key's value; an unusable value is logged against <paramref name="source"/> and skipped.</summary>
    public AdsSettings Apply(AdsSettings settings, object raw, string source)
    {
        if (!AdsSettingsReader.TryConvert(raw, Kind, out var value, out var expected))
        {
            Log.Error(source + " must be " + expected + ", was " + Describe(raw) + "; the default is kept");
            return settings;
        }

        return _apply(settings, value);
    }

    private static string Describe(object raw) => raw switch
    {
        string text => "\"" + text + "\"",
        System.Text.Json.JsonElement element => element.GetRawText(),
        _ => raw.ToString() ?? string.Empty,
    };
}
