using System.Text;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Platform.Attribution;

/// <summary>The "attribution" section. The developer key is a secret: nothing prints it, this record's text included.</summary>
public sealed record AttributionSettings
{
    public const string SectionName = "attribution";

    /// <summary>The attribution service's developer key; empty when none is configured.</summary>
    public string DeveloperKey { get; init; } = string.Empty;

    public static AttributionSettings Read(SettingsSource source)
    {
        var section = source.Section(SectionName);
        return new AttributionSettings { DeveloperKey = section.Text("developerKey", string.Empty) };
    }

    private bool PrintMembers(StringBuilder text)
    {
        text.Append("DeveloperKey = ").Append(DeveloperKey.Length == 0 ? "(none)" : "(set)");
        return true;
    }
}
