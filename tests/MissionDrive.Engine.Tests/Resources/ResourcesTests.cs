/*
 * Checks the two kinds of lookup in Resources: templates registered in code under a path, and text
 * files read from a root folder. Each test case gets its own temporary folder, made in the
 * constructor and deleted in Dispose, and UseRoot points the text lookup at it until the returned
 * scope ends. Failed lookups return null and log one error, which Log.Capture collects.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using Res = MissionDrive.Engine.Resources.Resources;

namespace MissionDrive.Engine.Tests.Resources;

public sealed class ResourcesTests : IDisposable
{
    /// <summary>
    /// The GUID keeps test cases from meeting in the same folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "missiondrive-res-" + Guid.NewGuid().ToString("N"));

    public ResourcesTests()
    {
        Directory.CreateDirectory(Path.Combine(_dir, "levels"));
    }

    [Fact]
    public void A_registered_template_is_found_by_its_path()
    {
        var level = new Prefab("Level_3", _ => { });
        Res.Register("tests/Level_3", level);
        Assert.Same(level, Res.Load("tests/Level_3"));
        // A leading slash is ignored.
        Assert.Same(level, Res.Load("/tests/Level_3"));
        Assert.True(Res.IsRegistered("tests/Level_3"));
    }

    [Fact]
    public void A_missing_template_is_reported_once_by_name()
    {
        using var cap = Log.Capture();
        Assert.Null(Res.Load("Level_7-missing"));
        Assert.Equal(new[] { "resource 'Level_7-missing' not found" }, cap.Errors);
    }

    [Theory]
    [InlineData("levels/Level_0", "levels/Level_0.json", "json")]
    [InlineData("names", "names.txt", "txt")]
    [InlineData("names.txt", "names.txt", "txt")]
    [InlineData("both", "both.json", "json")]
    public void Text_is_read_from_the_resources_folder_trying_json_then_txt(string path, string file, string expected)
    {
        File.WriteAllText(Path.Combine(_dir, file), expected);
        // Written for each row, but it matters only to "both", where the json file must win over
        // this one.
        File.WriteAllText(Path.Combine(_dir, "both.txt"), "txt");
        using var root = Res.UseRoot(_dir);
        Assert.Equal(expected, Res.LoadText(path));
    }

    /// <summary>
    /// A path that climbs out of the root gets its own message instead of "not found".
    /// </summary>
    [Theory]
    [InlineData("levels/Level_99", "text resource 'levels/Level_99' not found")]
    [InlineData("../secret", "text resource '../secret' is not a path inside the resources folder")]
    public void Missing_or_outside_text_is_reported_once(string path, string message)
    {
        using var root = Res.UseRoot(_dir);
        using var cap = Log.Capture();
        Assert.Null(Res.LoadText(path));
        Assert.Equal(new[] { message }, cap.Errors);
    }

    [Fact]
    public void Without_an_override_text_comes_from_beside_the_executable()
    {
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "resources"), Res.Root);
        using (Res.UseRoot(_dir))
        {
            Assert.Equal(_dir, Res.Root);
        }

        Assert.Equal(Res.DefaultRoot, Res.Root);
    }

    /// <summary>
    /// The folder holds the levels subfolder and written files, so the delete has to be recursive.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
