/*
 * Tests the level file cache against real files in a temporary folder of its own. The cache is
 * built around a loader that notes each file name before parsing it, so the tests tell a kept
 * level from a fresh read by counting the notes as well as by object identity. Good levels must be
 * kept until the file changes, while failed reads must be tried again, apart from the one load
 * that takes over a read-ahead's result.
 */
using MissionDrive.Game.Content.Levels;

namespace MissionDrive.Game.Tests.Levels;

public sealed class LevelFileCacheTests : IDisposable
{
    private const string Level =
        "{ \"Route\": [[0,0,0],[0,0,100]], \"Stages\": [ { \"Kind\": \"Car\", \"At\": 0.5, \"InFinishList\": true, \"Target\": [5,0,0], \"Characters\": [ { \"Id\": 1, \"Offset\": [2,0,0] } ] } ] }";

    private readonly string _dir = Directory.CreateTempSubdirectory("missiondrive-levels-").FullName;
    /// <summary>
    /// Names in the order the loader was called; a load answered from the cache adds nothing here.
    /// </summary>
    private readonly List<string> _reads = new();
    private readonly LevelFileCache _cache;

    public LevelFileCacheTests()
    {
        _cache = new LevelFileCache(path =>
        {
            _reads.Add(Path.GetFileName(path));
            return (LevelFileReader.ReadFile(path, out var problem), problem);
        });
    }

    [Fact]
    public void A_level_read_once_is_kept_and_each_file_is_kept_apart()
    {
        var first = Write("Level_0.json", Level);
        var second = Write("Level_1.json", Level.Replace("0,0,100", "0,0,200", StringComparison.Ordinal));

        var level = _cache.Get(first);
        Assert.NotNull(level);
        Assert.Same(level, _cache.Get(first));
        // The detour through "." spells the same file differently, so it must find the same entry
        // and not cause a third read.
        Assert.Same(level, _cache.Get(Path.Combine(_dir, ".", "Level_0.json")));
        Assert.Equal(200f, _cache.Get(second)!.Route[1][2]);
        Assert.Equal(new[] { "Level_0.json", "Level_1.json" }, _reads);
    }

    [Fact]
    public void A_file_changed_on_disk_is_read_again()
    {
        var path = Write("Level_0.json", Level);
        var before = _cache.Get(path);
        File.WriteAllText(path, Level.Replace("0,0,100", "0,0,150", StringComparison.Ordinal));
        // Both texts have the same length ("100" against "150"), so size can't show the change.
        // Moving the write time on by two seconds makes it differ even if both writes fell within
        // one tick of the file system's clock.
        File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path).AddSeconds(2));

        var after = _cache.Get(path);

        Assert.NotSame(before, after);
        Assert.Equal(150f, after!.Route[1][2]);
        Assert.Equal(2, _reads.Count);
    }

    [Fact]
    public async Task A_file_read_ahead_is_read_once_for_the_load_after_it_and_again_by_every_later_load()
    {
        var broken = Write("Level_8.json", "{ \"Route\": ");

        Assert.Null(await _cache.ReadAhead(broken));
        // The failed read-ahead is handed to this load together with its problem text, hence one
        // read so far. It is used up by that, and the next load goes back to the disk.
        Assert.Null(_cache.Get(broken, out var problem));

        Assert.Contains("Level_8.json", problem);
        Assert.Single(_reads);
        Assert.Null(_cache.Get(broken));
        Assert.Equal(2, _reads.Count);
    }

    [Fact]
    public void A_missing_or_broken_file_is_not_kept_so_every_load_reports_it()
    {
        var missing = Path.Combine(_dir, "Level_7.json");
        var broken = Write("Level_8.json", "{ \"Route\": ");

        Assert.Null(_cache.Get(missing));
        Assert.Null(_cache.Get(missing));
        Assert.Null(_cache.Get(broken));
        Assert.Null(_cache.Get(broken));
        Assert.Equal(4, _reads.Count);

        File.WriteAllText(broken, Level);
        // With no failure kept, the repaired file loads at once.
        Assert.NotNull(_cache.Get(broken));
    }

    private string Write(string name, string text)
    {
        var path = Path.Combine(_dir, name);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
