using MissionDrive.Engine.Storage;

namespace MissionDrive.Engine.Tests.Storage;

public sealed class DataDirectoryTests
{
    [Theory]
    [InlineData("/cli", "/env", "/xdg", "/cli")]
    [InlineData(null, "/env", "/xdg", "/env")]
    [InlineData("", "/env", "/xdg", "/env")]
    [InlineData(null, null, "/xdg", "/xdg/missiondrive")]
    [InlineData(null, "", "/xdg", "/xdg/missiondrive")]
    [InlineData(null, null, null, "/home/player/.local/share/missiondrive")]
    [InlineData(null, null, "", "/home/player/.local/share/missiondrive")]
    [InlineData(null, null, "relative/xdg", "/home/player/.local/share/missiondrive")]
    public void TheFirstGivenSourceWins(string? commandLine, string? dataDirVariable, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["MISSIONDRIVE_DATA_DIR"] = dataDirVariable,
            ["XDG_DATA_HOME"] = xdgDataHome,
            ["HOME"] = "/home/player",
        };

        Assert.Equal(expected, DataDirectory.Resolve(commandLine, name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void ARelativeDirectoryIsMadeFull()
    {
        var resolved = DataDirectory.Resolve("saves", _ => null);

        Assert.Equal(Path.Combine(Directory.GetCurrentDirectory(), "saves"), resolved);
    }
}
