/*
 * Checks how ad settings are put together from defaults, the ads section of a JSON file and
 * environment variables, and what is logged when a value is bad. Most tests pass JSON text and a
 * fake variable lookup through Read, which returns the ads part of the game settings. Where both
 * sources give a value the variable wins, and a value that cannot be used leaves the default in
 * place. Tests of messages start capturing the log before they read, because the lines are written
 * during reading.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Tests.StandIns;

public class AdsSettingsReaderTests
{
    /// <summary>
    /// Answers null for any name, so variables set on the machine running the tests cannot change a
    /// result.
    /// </summary>
    private static readonly Func<string, string?> NoEnvironment = _ => null;

    private static AdsSettings Read(string? json, Func<string, string?> environment)
    {
        // Null stands for no file at all. Text is opened under the real file name, so messages
        // name settings.json although nothing is on disk.
        using var source = json == null ? SettingsSource.Open(null, environment) : SettingsSource.FromText(SettingsSource.FileName, json, environment);
        return GameSettings.Read(source).Ads;
    }

    [Fact]
    public void Without_a_file_or_variables_every_value_is_the_default()
    {
        var settings = Read(null, NoEnvironment);

        // Formats is copied from the result, which leaves it out of the comparison; the behaviours
        // of single formats are checked separately below.
        Assert.Equal(AdsSettings.Default with { Formats = settings.Formats }, settings);
        Assert.Equal(1.5f, settings.Behaviour(AdFormat.Rewarded).LatencySeconds);
        Assert.Equal(1f, settings.Behaviour(AdFormat.Banner).FillRate);
        Assert.Equal(string.Empty, settings.RewardedUnitId);
    }

    [Fact]
    public void The_ads_section_sets_ids_switches_timings_and_format_behaviour_with_a_format_s_own_key_winning()
    {
        // The rewarded rate stands before the general one, so a reader that let the later key win
        // would give rewarded ads 0.5. The expected values are 0.25 for rewarded and 0.5 for
        // interstitial, which has no rate of its own.
        const string json = """
            {
              "other": { "ignored": true },
              "ads": {
                "rewarded_unit": "r-1",
                "mediation_off": true,
                "capping_seconds": 45,
                "show_mode": "Interspersed",
                "consent_test_devices": ["A1", "B2"],
                "rewarded_fill_rate": 0.25,
                "fill_rate": 0.5,
                "interstitial_fail_to_display": true,
                "app_open_show_seconds": 8
              }
            }
            """;

        var settings = Read(json, NoEnvironment);

        Assert.Equal("r-1", settings.RewardedUnitId);
        Assert.True(settings.MediationIsOff);
        Assert.Equal(45, settings.CappingSeconds);
        Assert.Equal(AdShowMode.Interspersed, settings.ShowMode);
        Assert.Equal(new[] { "A1", "B2" }, settings.ConsentTestDevices);
        Assert.Equal(0.25f, settings.Behaviour(AdFormat.Rewarded).FillRate);
        Assert.Equal(0.5f, settings.Behaviour(AdFormat.Interstitial).FillRate);
        Assert.True(settings.Behaviour(AdFormat.Interstitial).FailToDisplay);
        Assert.False(settings.Behaviour(AdFormat.Rewarded).FailToDisplay);
        Assert.Equal(8f, settings.Behaviour(AdFormat.AppOpen).ShowSeconds);
    }

    [Fact]
    public void Variables_override_the_file()
    {
        // A variable is named by the prefix MISSIONDRIVE_ADS_ and the field's key in capitals.
        // Values arrive as text: "1" counts as true, and a list is split at commas with the spaces
        // trimmed.
        var environment = new Dictionary<string, string>
        {
            ["MISSIONDRIVE_ADS_REWARDED_UNIT"] = "from-env",
            ["MISSIONDRIVE_ADS_CONSENT_REQUIRED"] = "1",
            ["MISSIONDRIVE_ADS_LATENCY_SECONDS"] = "0.25",
            ["MISSIONDRIVE_ADS_CONSENT_TEST_DEVICES"] = "X, Y",
        };

        var settings = Read("""{ "ads": { "rewarded_unit": "from-file" } }""", k => environment.GetValueOrDefault(k));

        Assert.Equal("from-env", settings.RewardedUnitId);
        Assert.True(settings.ConsentRequired);
        Assert.Equal(0.25f, settings.Behaviour(AdFormat.Native).LatencySeconds);
        Assert.Equal(new[] { "X", "Y" }, settings.ConsentTestDevices);
    }

    [Theory]
    [InlineData("""{ "ads": { "fill_rate": 2 } }""", "settings.json: ads.fill_rate must be a number from 0 to 1, was 2; the default is kept")]
    [InlineData("""{ "ads": { "mediation_off": "yes" } }""", "settings.json: ads.mediation_off must be true or false, was \"yes\"; the default is kept")]
    [InlineData("""{ "ads": { "capping_seconds": -3 } }""", "settings.json: ads.capping_seconds must be a whole number of seconds, 0 or more, was -3; the default is kept")]
    [InlineData("""{ "ads": { "show_mode": "Sometimes" } }""", "settings.json: ads.show_mode must be one of Direct, Event, Interspersed, was \"Sometimes\"; the default is kept")]
    public void A_bad_value_gives_one_line_naming_the_file_and_the_field_and_keeps_the_default(string json, string line)
    {
        using var log = Log.Capture();

        var settings = Read(json, NoEnvironment);

        // Single also rules out a second error for the same value. The three defaults below are
        // checked for each row, so one bad field must not disturb the others.
        Assert.Equal(line, Assert.Single(log.Errors));
        Assert.Equal(1f, settings.Behaviour(AdFormat.Rewarded).FillRate);
        Assert.False(settings.MediationIsOff);
        Assert.Equal(30, settings.CappingSeconds);
    }

    [Theory]
    [InlineData("""{ "ads": [1] }""", "settings.json: ads must be an object of fields; its defaults apply")]
    [InlineData("""{ "ads": { "fill_rate": """, "settings.json is not valid JSON")]
    public void A_section_or_file_that_cannot_be_read_gives_one_line_and_every_default(string json, string line)
    {
        using var log = Log.Capture();

        var settings = Read(json, NoEnvironment);

        // Only the start is compared, which leaves room for further detail after it. An unreadable
        // section or file is a warning, whereas a single bad value is an error, so the error list
        // must stay empty.
        Assert.StartsWith(line, Assert.Single(log.Entries, e => e.Level == LogLevel.Warning).Message, StringComparison.Ordinal);
        Assert.Empty(log.Errors);
        Assert.Equal(AdsSettings.Default with { Formats = settings.Formats }, settings);
    }

    [Fact]
    public void A_bad_variable_is_named_in_its_line_and_an_unknown_key_is_warned_about()
    {
        using var log = Log.Capture();

        // Two problems at once: a misspelt key in the file and a latency that is not a number. The
        // error names the variable and not the file, and the unknown key is only a warning, so
        // exactly one error remains.
        var settings = Read("""{ "ads": { "fil_rate": 0.5 } }""", k => k == "MISSIONDRIVE_ADS_LATENCY_SECONDS" ? "soon" : null);

        Assert.Equal("MISSIONDRIVE_ADS_LATENCY_SECONDS must be a number of seconds, 0 or more, was \"soon\"; the default is kept", Assert.Single(log.Errors));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message == "settings.json: unknown field ads.fil_rate ignored");
        Assert.Equal(1.5f, settings.Behaviour(AdFormat.Rewarded).LatencySeconds);
    }

    [Fact]
    public void The_file_is_read_from_the_data_directory()
    {
        // This test goes through Load and a real file, in a new temporary directory of its own
        // that is deleted even when the assertion fails.
        var dir = Directory.CreateTempSubdirectory("md-ads-settings-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, SettingsSource.FileName), """{ "ads": { "interstitial_unit": "inter-from-file" } }""");

            Assert.Equal("inter-from-file", GameSettings.Load(dir, NoEnvironment).Ads.InterstitialUnitId);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
