using MissionDrive.Engine.Logging;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Content.Vehicles;
using MissionDrive.Game.Gameplay;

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
    [InlineData("\"Kind\": \"Car\"", "\"Kind\": \"FireTruck\", \"FireSite\": { \"Offset\": [4,0,0], \"Fires\": 2 }", "Stages[0].Kind")]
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

    // Bikes: the truck bed holds four. A load at 0.3, its delivery at 0.7.
    private const string ValidTruck =
        "{ \"Route\": [[0,0,0],[0,0,100]], \"Stages\": [" +
        " { \"Kind\": \"Truck\", \"At\": 0.3, \"InStartList\": true, \"GoodsType\": \"Bike\", \"Cargo\": { \"Offset\": [6,0,1], \"Boxes\": 4 } }," +
        " { \"Kind\": \"Truck\", \"At\": 0.7, \"InStartList\": true, \"InFinishList\": true, \"GoodsType\": \"Bike\", \"Cargo\": { \"IsFinish\": true, \"Offset\": [-6,0,1], \"Boxes\": 4 } } ] }";

    [Theory]
    [InlineData("\"Boxes\": 4 } }", "\"Boxes\": 0 } }", "Stages[0].Cargo.Boxes")]
    [InlineData("\"Boxes\": 4 } }", "\"Boxes\": 5 } }", "Stages[0].Cargo.Boxes")]
    [InlineData("\"Boxes\": 4 } } ]", "\"Boxes\": 3 } } ]", "Stages[1].Cargo.Boxes")]
    [InlineData("\"GoodsType\": \"Bike\", \"Cargo\": { \"IsFinish\"", "\"GoodsType\": \"Cargo5\", \"Cargo\": { \"IsFinish\"", "Stages[1].GoodsType")]
    [InlineData("\"At\": 0.7", "\"At\": 0.2", "Stages[1].Cargo")]
    [InlineData("\"Cargo\": { \"Offset\": [6,0,1], \"Boxes\": 4 }", "\"Cargo\": null", "Stages[0].Cargo")]
    [InlineData("\"Offset\": [6,0,1]", "\"Offset\": [6,0]", "Stages[0].Cargo.Offset")]
    [InlineData("\"GoodsType\": \"Bike\"", "\"GoodsType\": \"Piano\"", "Stages[0].GoodsType")]
    public void A_cargo_point_that_breaks_the_truck_rules_is_refused_naming_the_field(string from, string to, string field)
    {
        using var cap = Log.Capture();
        Assert.NotNull(LevelFileReader.Read("Level_8.json", ValidTruck));
        var broken = ValidTruck.Replace(from, to, StringComparison.Ordinal);
        Assert.NotEqual(ValidTruck, broken);
        Assert.Null(LevelFileReader.Read("Level_8.json", broken));
        var error = Assert.Single(cap.Errors);
        Assert.Contains("'Level_8.json'", error);
        Assert.Contains("field '" + field + "'", error);
    }

    [Fact]
    public void The_cargo_rules_count_what_the_truck_template_really_carries()
    {
        using var host = new MissionDrive.Engine.Hosting.GameHost();
        var template = MissionDrive.Game.Content.Vehicles.VehicleTemplates.All().Single(t => t.Type == VehicleType.Truck);
        var truck = MissionDrive.Engine.Scenes.GameObject.Instantiate(template.Prefab).GetComponent<Vehicle_Truck>()!;
        var lists = new[] { truck.BoxList, truck.BikeList, truck.Cargo2List, truck.Cargo3List, truck.Cargo4List, truck.Cargo5List };
        foreach (var type in Enum.GetValues<TruckGoodsType>())
        {
            Assert.Equal(TruckGoods.Capacity(type), lists[(int)type].Count);
            Assert.All(lists[(int)type], o => Assert.False(o.activeSelf));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(13)]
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
