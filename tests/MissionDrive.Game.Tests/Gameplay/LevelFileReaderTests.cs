using MissionDrive.Engine.Logging;
using MissionDrive.Game.Content.Levels;

namespace MissionDrive.Game.Tests.Gameplay;

public class LevelFileReaderTests
{
    private const string Valid =
        "{ \"Route\": [[0,0,0],[0,0,100]], \"Stages\": [ { \"Kind\": \"Car\", \"At\": 0.5, \"InFinishList\": true, \"Target\": [5,0,0], \"Characters\": [ { \"Id\": 1, \"Offset\": [2,0,0] } ] } ]," +
        " \"Traffic\": [ { \"At\": 0.3, \"Speed\": 10, \"Cars\": [ { \"Delay\": 1 } ] } ] }";

    [Theory]
    [InlineData("\"Route\": [[0,0,0],[0,0,100]]", "\"Route\": [[0,0,0]]", "Route")]
    [InlineData("\"At\": 0.5", "\"At\": 1.5", "Stages[0].At")]
    [InlineData("\"Kind\": \"Car\"", "\"Kind\": \"Boat\"", "Stages[0].Kind")]
    [InlineData("\"Kind\": \"Car\"", "\"Kind\": \"FireTruck\", \"FireSite\": { \"Offset\": [4,0,0], \"Fires\": 9 }", "Stages[0].FireSite.Fires")]
    [InlineData("\"Kind\": \"Car\"", "\"Kind\": \"FireTruck\", \"FireSite\": { \"Offset\": [4,0], \"Fires\": 2 }", "Stages[0].FireSite.Offset")]
    [InlineData("\"Kind\": \"Car\"", "\"Kind\": \"FireTruck\", \"FireSite\": { \"Offset\": [4,0,0], \"House\": \"Castle\" }", "Stages[0].FireSite.House")]
    [InlineData("\"Kind\": \"Car\"", "\"Kind\": \"Police\"", "Stages[0].Robbers")]
    [InlineData("\"Kind\": \"Car\"", "\"Kind\": \"Police\", \"Robbers\": [ { \"Offset\": [7,0,9], \"Count\": 0 } ]", "Stages[0].Robbers[0].Count")]
    [InlineData("\"Kind\": \"Car\"", "\"Kind\": \"Police\", \"Robbers\": [ { \"Offset\": [7,0,9], \"Cars\": 3 } ]", "Stages[0].Robbers[0].Cars")]
    [InlineData("\"InFinishList\": true", "\"InFinishList\": false", "Stages")]
    [InlineData("\"Delay\": 1", "\"Delay\": 0", "Traffic[0].Cars[0].Delay")]
    [InlineData("\"Speed\": 10", "\"Speed\": \"fast\"", "Traffic[0].Speed")]
    [InlineData("\"Offset\": [2,0,0]", "\"Offset\": [2,0]", "Stages[0].Characters[0].Offset")]
    public void A_malformed_level_is_refused_with_one_error_naming_the_file_and_the_field(string from, string to, string field)
    {
        using var cap = Log.Capture();
        Assert.NotNull(LevelFileReader.Read("Level_9.json", Valid));
        Assert.Null(LevelFileReader.Read("Level_9.json", Valid.Replace(from, to, StringComparison.Ordinal)));
        var error = Assert.Single(cap.Errors);
        Assert.Contains("'Level_9.json'", error);
        Assert.Contains("field '" + field, error);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_shipped_levels_read_clean(int level)
    {
        using var cap = Log.Capture();
        var file = LevelFileReader.ReadFile(LevelCatalog.FilePath(level));
        Assert.NotNull(file);
        Assert.Empty(cap.Errors);
        Assert.InRange(file!.Traffic.Count, 2, 4);
        Assert.NotEmpty(file.Keys);
    }
}
