using MissionDrive.Platform.Settings;

namespace MissionDrive.Platform.Analytics;

/// <summary>The "analytics" section: what the local dependency check answers.</summary>
public sealed record AnalyticsSettings
{
    public const string SectionName = "analytics";

    /// <summary>Any other value than <see cref="DependencyStatus.Available"/> plays the failed start.</summary>
    public DependencyStatus Dependency { get; init; } = DependencyStatus.Available;

    public static AnalyticsSettings Read(SettingsSource source)
    {
        var section = source.Section(SectionName);
        var defaults = new AnalyticsSettings();
        return new AnalyticsSettings { Dependency = section.Choice("dependency", defaults.Dependency) };
    }
}
