using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;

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
}
