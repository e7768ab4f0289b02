/*
 * Covers how GameSettings are put together from defaults, a JSON settings file and environment
 * variables. SettingsSource holds the text and the variable lookup, its sections hand out typed
 * fields, and GameSettings.Read turns them into the settings record; Load does the same starting
 * from a data directory. An accepted variable beats the file, and the file beats the default. Bad
 * input never throws in these tests: it costs one log line and falls back for the affected part.
 * Log.Capture has to be opened before reading so that those lines are seen.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Analytics;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Platform.Tests.Settings;

public class GameSettingsTests
{
    /// <summary>
    /// Just a name for the source in log lines; FromText gets the text directly, so no such file
    /// has to exist.
    /// </summary>
    private const string Label = "/data/settings.json";

    /// <summary>
    /// Sets each field to something other than its default, so a test can tell a value from the
    /// file from a fallback.
    /// </summary>
    private const string FullFile = """
        {
          "analytics": { "dependency": "Missing" },
          "attribution": { "developerKey": "dk-file-4711" },
          "geolocation": { "endpoint": "http://127.0.0.1:9/json" }
        }
        """;

    /// <summary>
    /// Reads settings from text and a fixed set of variables, so the real environment of the
    /// machine cannot influence a test. A null text means no data directory at all and goes through
    /// Load; other text goes through FromText and Read.
    /// </summary>
    private static GameSettings Read(string? text, params (string Name, string Value)[] environment)
    {
        var variables = environment.ToDictionary(v => v.Name, v => v.Value);
        // Gives null for a name that was not listed, which is how an unset variable looks; an
        // empty string counts as set.
        Func<string, string?> lookup = name => variables.GetValueOrDefault(name);
        if (text == null)
        {
            return GameSettings.Load(null, lookup);
        }

        using var source = SettingsSource.FromText(Label, text, lookup);
        return GameSettings.Read(source);
    }

    [Fact]
    public void Without_file_or_environment_every_field_has_its_default_and_nothing_is_logged()
    {
        using var log = Log.Capture();

        var settings = Read(null);

        Assert.Equal(DependencyStatus.Available, settings.Analytics.Dependency);
        Assert.Equal(string.Empty, settings.Attribution.DeveloperKey);
        Assert.False(settings.Geolocation.HasEndpoint);
        // Absent settings are normal, so they must not produce a warning.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_file_of_the_data_directory_sets_every_section()
    {
        using var dir = new TempDir();
        File.WriteAllText(dir.File(SettingsSource.FileName), FullFile);
        using var log = Log.Capture();

        // Uses Load on a real directory, so finding the file by its name is covered as well as
        // parsing it.
        var settings = GameSettings.Load(dir.Path, _ => null);

        Assert.Equal(DependencyStatus.Missing, settings.Analytics.Dependency);
        Assert.Equal("dk-file-4711", settings.Attribution.DeveloperKey);
        Assert.Equal("http://127.0.0.1:9/json", settings.Geolocation.Endpoint);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// "updaterequired" shows that enum names match in any letter case. The last row shows that a
    /// variable set to empty still wins: it clears the endpoint given in the file.
    /// </summary>
    [Theory]
    [InlineData("MISSIONDRIVE_ANALYTICS_DEPENDENCY", "updaterequired", "dependency", "UpdateRequired")]
    [InlineData("MISSIONDRIVE_ATTRIBUTION_DEVELOPER_KEY", "dk-env-1", "key", "dk-env-1")]
    [InlineData("MISSIONDRIVE_GEOLOCATION_ENDPOINT", "http://127.0.0.1:10/json", "endpoint", "http://127.0.0.1:10/json")]
    [InlineData("MISSIONDRIVE_GEOLOCATION_ENDPOINT", "", "endpoint", "")]
    public void An_environment_variable_wins_over_the_file(string variable, string value, string field, string expected)
    {
        var settings = Read(FullFile, (variable, value));

        // Reduces the field under test to text, so that one theory can cover an enum and two
        // strings.
        var actual = field switch
        {
            "dependency" => settings.Analytics.Dependency.ToString(),
            "key" => settings.Attribution.DeveloperKey,
            _ => settings.Geolocation.Endpoint,
        };
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void A_malformed_file_is_one_line_naming_it_and_the_defaults_and_environment_apply()
    {
        using var log = Log.Capture();

        // The key stands before the syntax error, so a reader that kept what it had parsed so far
        // would return it. The whole file must be discarded, while the variable still applies.
        var settings = Read("{ \"attribution\": { \"developerKey\": \"dk-secret-99\", }, oops", ("MISSIONDRIVE_GEOLOCATION_ENDPOINT", "http://127.0.0.1:11/json"));

        var line = Assert.Single(log.Lines);
        Assert.StartsWith(Label + " is not valid JSON", line);
        // The message may name the file but must not quote its content, which can hold the
        // developer key.
        Assert.DoesNotContain("dk-secret-99", line);
        Assert.Equal(string.Empty, settings.Attribution.DeveloperKey);
        Assert.Equal("http://127.0.0.1:11/json", settings.Geolocation.Endpoint);
    }

    [Fact]
    public void A_directory_in_place_of_the_file_is_one_line_and_the_defaults_apply()
    {
        using var dir = new TempDir();
        // A directory with the settings file's name exists but cannot be read as a file, so it is
        // neither the missing-file case nor malformed JSON.
        Directory.CreateDirectory(dir.File(SettingsSource.FileName));
        using var log = Log.Capture();

        var settings = GameSettings.Load(dir.Path, _ => null);

        Assert.Equal(dir.File(SettingsSource.FileName) + " is a directory, not a file; the defaults apply", Assert.Single(log.Lines));
        Assert.Equal(string.Empty, settings.Geolocation.Endpoint);
    }

    /// <summary>
    /// Each row pairs one bad entry with a valid endpoint, to show that the damage stays local. The
    /// last row replaces a whole section with a string, so the message names the section rather
    /// than a field.
    /// </summary>
    [Theory]
    [InlineData("""{ "analytics": { "dependency": 3 }, "geolocation": { "endpoint": "http://x/json" } }""", "analytics.dependency")]
    [InlineData("""{ "analytics": { "dependency": "Sometimes" }, "geolocation": { "endpoint": "http://x/json" } }""", "analytics.dependency")]
    [InlineData("""{ "attribution": { "developerKey": 12345 }, "geolocation": { "endpoint": "http://x/json" } }""", "attribution.developerKey")]
    [InlineData("""{ "attribution": "dk-plain", "geolocation": { "endpoint": "http://x/json" } }""", "attribution")]
    public void A_value_of_the_wrong_type_is_one_line_naming_file_and_field_and_only_that_field_falls_back(string text, string field)
    {
        using var log = Log.Capture();

        var settings = Read(text);

        var line = Assert.Single(log.Lines);
        Assert.StartsWith(Label + ": " + field + " must be", line);
        // The message states the expected type but leaves out the rejected value, since that value
        // may be a key typed in the wrong form.
        Assert.DoesNotContain("12345", line);
        Assert.DoesNotContain("dk-plain", line);
        Assert.Equal(DependencyStatus.Available, settings.Analytics.Dependency);
        Assert.Equal(string.Empty, settings.Attribution.DeveloperKey);
        Assert.Equal("http://x/json", settings.Geolocation.Endpoint);
    }

    [Fact]
    public void Unknown_sections_and_fields_are_each_logged_once_and_the_known_ones_still_read()
    {
        using var log = Log.Capture();

        var settings = Read("""
            { "analytics": { "dependency": "Disabled", "sampling": 2 }, "weather": { "rain": true }, "attribution": {} }
            """);

        Assert.Equal(DependencyStatus.Disabled, settings.Analytics.Dependency);
        // Sorted before comparing, so the test does not depend on which is reported first;
        // ordinally "unknown field" precedes "unknown section". The empty attribution section is
        // known and adds no line.
        Assert.Equal(
            new[] { Label + ": unknown field analytics.sampling ignored", Label + ": unknown section weather ignored" },
            log.Lines.OrderBy(l => l, StringComparer.Ordinal));
    }

    /// <summary>
    /// "3" is included because Enum.TryParse accepts numbers as well as names; here a number has to
    /// be refused.
    /// </summary>
    [Theory]
    [InlineData("MISSIONDRIVE_ANALYTICS_DEPENDENCY", "3")]
    [InlineData("MISSIONDRIVE_ANALYTICS_DEPENDENCY", "ready")]
    public void A_bad_environment_value_is_one_line_naming_the_variable_and_the_file_value_stands(string variable, string value)
    {
        using var log = Log.Capture();

        var settings = Read(FullFile, (variable, value));

        // Missing comes from the file. Falling through to the default would give Available
        // instead.
        Assert.Equal(DependencyStatus.Missing, settings.Analytics.Dependency);
        var line = Assert.Single(log.Lines);
        Assert.StartsWith("environment variable " + variable + " must be one of Available, Missing", line);
    }

    [Fact]
    public void The_settings_text_never_shows_the_developer_key()
    {
        var settings = Read(FullFile);

        // Both the outer record and the section are printed, since the text of the outer one could
        // include the nested one.
        Assert.DoesNotContain("dk-file-4711", settings.ToString());
        Assert.DoesNotContain("dk-file-4711", settings.Attribution.ToString());
        // The text still tells whether a key is present, which helps when reading logs, without
        // giving its value.
        Assert.Contains("DeveloperKey = (set)", settings.Attribution.ToString());
    }

    /// <summary>
    /// The name is the prefix, the section and the field in upper case, with an underscore before
    /// each inner capital: "rewardedUnitId" becomes REWARDED_UNIT_ID.
    /// </summary>
    [Theory]
    [InlineData("plain", "field", "MISSIONDRIVE_PLAIN_FIELD")]
    [InlineData("attribution", "developerKey", "MISSIONDRIVE_ATTRIBUTION_DEVELOPER_KEY")]
    [InlineData("ads", "rewardedUnitId", "MISSIONDRIVE_ADS_REWARDED_UNIT_ID")]
    public void Each_field_has_its_variable_named_from_section_and_field(string section, string field, string variable)
    {
        using var source = SettingsSource.FromText(Label, "{}", _ => null);

        Assert.Equal(variable, source.Section(section).VariableName(field));
    }

    [Fact]
    public void A_new_section_reads_its_own_typed_fields_beside_the_others()
    {
        // fillRate is set here and not in the file, so the section must look up the variable even
        // when the JSON has no such field.
        var variables = new Dictionary<string, string> { ["MISSIONDRIVE_ADS_FILL_RATE"] = "0.25" };
        using var log = Log.Capture();
        using var source = SettingsSource.FromText(Label, """{ "ads": { "latencySeconds": 2, "consentRequired": true, "unit": "u-1" } }""", variables.GetValueOrDefault);

        var ads = source.Section("ads");
        // Each fallback differs from the configured value, so a lookup that missed would return
        // the fallback and fail the test.
        Assert.Equal(2, ads.Int("latencySeconds", 0));
        Assert.True(ads.Bool("consentRequired", false));
        Assert.Equal("u-1", ads.Text("unit", string.Empty));
        Assert.Equal(0.25, ads.Number("fillRate", 1.0));
        // Called after the reads. The empty log shows that fields asked for through the section
        // are not reported as unknown.
        source.ReportUnknown();
        Assert.Empty(log.Lines);
    }
}
