/*
 * Checks which directory DataDirectory picks for saved data. Resolve takes the command line first,
 * then the game's own variable, then the default of the given system, which SystemDefault works
 * out. The system, the variable lookup and the profile folder are passed in as arguments, so the
 * rules for Linux, Windows and macOS can be tested on one machine without touching its
 * environment.
 */
using MissionDrive.Engine.Storage;

namespace MissionDrive.Engine.Tests.Storage;

public sealed class DataDirectoryTests
{
    /// <summary>
    /// An empty value counts as not given, and a relative XDG_DATA_HOME is passed over in favour of
    /// HOME. The missiondrive folder is added only to system locations; a directory named by the
    /// player is used as it is.
    /// </summary>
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

        // HOME is set in each case, so the profile folder in the last argument must not appear in
        // a result.
        Assert.Equal(expected, DataDirectory.Resolve(commandLine, HostSystem.Linux, name => environment.GetValueOrDefault(name), "/unused"));
    }

    [Fact]
    public void ARelativeDirectoryIsMadeFull()
    {
        // The lookup finds no variable, so the result comes from the command line alone. It is
        // completed from the current directory, not from the profile folder.
        var resolved = DataDirectory.Resolve("saves", HostSystem.Linux, _ => null, "/home/player");

        Assert.Equal(Path.Combine(Directory.GetCurrentDirectory(), "saves"), resolved);
    }

    /// <summary>
    /// Windows ignores XDG_DATA_HOME and HOME, and macOS ignores XDG_DATA_HOME. A trailing
    /// separator is not doubled, and with no variables the profile folder is the base. Windows
    /// paths are joined with a backslash whatever system runs the test, which gives the mixed
    /// separators after /profile.
    /// </summary>
    [Theory]
    [InlineData(HostSystem.Linux, "XDG_DATA_HOME=/home/ana/.data;HOME=/home/ana", "/home/ana/.data/missiondrive")]
    [InlineData(HostSystem.Linux, "XDG_DATA_HOME=/home/ana/.data/;HOME=/home/ana", "/home/ana/.data/missiondrive")]
    [InlineData(HostSystem.Linux, "HOME=/home/ana", "/home/ana/.local/share/missiondrive")]
    [InlineData(HostSystem.Linux, "", "/profile/.local/share/missiondrive")]
    [InlineData(HostSystem.Windows, @"LOCALAPPDATA=C:\Users\Ana\AppData\Local;USERPROFILE=C:\Users\Ana;XDG_DATA_HOME=/x;HOME=/h", @"C:\Users\Ana\AppData\Local\MissionDrive")]
    [InlineData(HostSystem.Windows, @"LOCALAPPDATA=D:\Data\", @"D:\Data\MissionDrive")]
    [InlineData(HostSystem.Windows, @"USERPROFILE=C:\Users\Ana", @"C:\Users\Ana\AppData\Local\MissionDrive")]
    [InlineData(HostSystem.Windows, "", @"/profile\AppData\Local\MissionDrive")]
    [InlineData(HostSystem.MacOS, "HOME=/Users/ana;XDG_DATA_HOME=/Users/ana/.data", "/Users/ana/Library/Application Support/MissionDrive")]
    [InlineData(HostSystem.MacOS, "HOME=/Users/ana/", "/Users/ana/Library/Application Support/MissionDrive")]
    [InlineData(HostSystem.MacOS, "", "/profile/Library/Application Support/MissionDrive")]
    public void EachSystemKeepsTheSaveWhereItsPlayersExpectIt(HostSystem system, string variables, string expected)
    {
        // Dropping empty entries turns "" into an empty dictionary; an empty entry would have no
        // v[1] and throw.
        var environment = variables.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(v => v.Split('=', 2)).ToDictionary(v => v[0], v => v[1]);

        Assert.Equal(expected, DataDirectory.SystemDefault(system, name => environment.GetValueOrDefault(name), "/profile"));
    }

    [Fact]
    public void TheVariableOfTheGameWinsOnEverySystem()
    {
        foreach (var system in Enum.GetValues<HostSystem>())
        {
            // Each other variable answers C:\x, so the game's own has to win over filled-in
            // rivals, not just over missing ones.
            Assert.Equal("/saves", DataDirectory.Resolve(null, system, name => name == DataDirectory.EnvironmentVariable ? "/saves" : "C:\\x", "/profile"));
        }
    }
}
