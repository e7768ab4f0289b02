using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;
using MissionDrive.Platform.Tests.Events;

namespace MissionDrive.Platform.Tests.Settings;

/// <summary>A settings file a start cannot trust: it is one line, the defaults apply, and the game starts.</summary>
public sealed class DamagedSettingsFileTests : IDisposable
{
    private readonly TempDir _dir = new();

    private string SettingsPath => _dir.File(SettingsSource.FileName);

    public void Dispose() => _dir.Dispose();

    // Escapes of half a surrogate pair, in a value and in names, where each reader of the file would meet them.
    [Theory]
    [InlineData("{ \"geolocation\": { \"endpoint\": \"\\ud800\" } }")]
    [InlineData("{ \"\\udc00\": {} }")]
    [InlineData("{ \"analytics\": { \"\\udc00\": 1 } }")]
    [InlineData("{ \"ads\": { \"rewarded_unit\": \"a\\udc00b\" } }")]
    [InlineData("{ \"ads\": { \"consent_test_devices\": [\"x\", \"\\ud83d\"] } }")]
    public void Text_that_is_no_valid_unicode_is_one_line_and_the_defaults_apply(string text)
    {
        File.WriteAllText(SettingsPath, text);
        using var log = Log.Capture();

        var settings = GameSettings.Load(_dir.Path, _ => null);

        Assert.Equal(string.Empty, settings.Geolocation.Endpoint);
        Assert.Equal(AdsSettings.Default, settings.Ads);
        Assert.Contains(SettingsPath, Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData("fifo", "named pipe")]
    [InlineData("/dev/zero", "device")]
    [InlineData("/dev/null", "device")]
    public async Task A_settings_file_that_is_no_regular_file_is_one_line_and_the_defaults_apply(string what, string said)
    {
        if (what == "fifo")
        {
            SharedEventFileTests.MakeFifo(SettingsPath);
        }
        else
        {
            File.CreateSymbolicLink(SettingsPath, what);
        }

        // On a thread of its own, so a start that waits cannot hold up the test run; its lines are caught there.
        var load = Task.Run(() =>
        {
            using var log = Log.Capture();
            return (Settings: GameSettings.Load(_dir.Path, _ => null), Lines: log.Lines.ToList());
        });
        var finished = await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(60))) == load;
        if (!finished)
        {
            // Free the reader that waits for a writer, so the test run can end.
            using var writer = new FileStream(SettingsPath, FileMode.Open, FileAccess.Write);
        }

        Assert.True(finished, "reading " + what + " as the settings file did not return");
        var (settings, lines) = await load;
        Assert.Equal(AdsSettings.Default, settings.Ads);
        var line = Assert.Single(lines);
        Assert.Contains(SettingsPath, line);
        Assert.Contains(said, line);
    }

    [Fact]
    public void A_settings_file_over_one_mebibyte_is_refused_with_one_line()
    {
        File.WriteAllText(SettingsPath, "{ \"ads\": { \"rewarded_unit\": \"" + new string('x', 1024 * 1024) + "\" } }");
        using var log = Log.Capture();

        var settings = GameSettings.Load(_dir.Path, _ => null);

        Assert.Equal(AdsSettings.Default, settings.Ads);
        var line = Assert.Single(log.Lines);
        Assert.Contains(SettingsPath, line);
        Assert.Contains("1 MiB", line);
    }

    [Fact]
    public void A_settings_file_of_gigabytes_is_refused_without_being_read()
    {
        using (var sparse = new FileStream(SettingsPath, FileMode.CreateNew))
        {
            sparse.SetLength(1536L * 1024 * 1024);
        }

        using var log = Log.Capture();

        var settings = GameSettings.Load(_dir.Path, _ => null);

        Assert.Equal(AdsSettings.Default, settings.Ads);
        Assert.Contains("1 MiB", Assert.Single(log.Lines));
    }
}
