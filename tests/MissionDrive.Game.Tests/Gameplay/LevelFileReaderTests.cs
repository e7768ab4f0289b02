/*
 * Gives level text and level files to LevelFileReader and checks which it accepts. A refusal means
 * a null result plus exactly one logged error that names the file and the field, so each refusal
 * test reads inside a Log.Capture. The field tests take a valid constant and alter it by text
 * replacement, while the count tests build their text with LevelWith or repeat a crossing. Other
 * tests compare the truck capacities with the real prefab, try an oversized file and read the
 * shipped levels.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Content.Vehicles;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Tests.Gameplay;

public class LevelFileReaderTests
{
    /// <summary>
    /// The baseline holds one of each thing the rows below alter: a straight route of length 100, a
    /// stage in the finish list with a character, and a crossing with one car. The rows search this
    /// text literally, so a change of spacing or order here must be repeated in their first
    /// argument.
    /// </summary>
    private const string Valid =
        "{ \"Route\": [[0,0,0],[0,0,100]], \"Stages\": [ { \"Kind\": \"Car\", \"At\": 0.5, \"InFinishList\": true, \"Target\": [5,0,0], \"Characters\": [ { \"Id\": 1, \"Offset\": [2,0,0] } ] } ]," +
        " \"Traffic\": [ { \"At\": 0.3, \"Speed\": 10, \"Cars\": [ { \"Delay\": 1 } ] } ] }";

    /// <summary>
    /// Each row gives the text to find, its replacement and the field the error must name. Some
    /// rows break a rule between fields: turning the kind into Police without adding Robbers makes
    /// the missing Robbers the error. The FireSite row with 100000 fires keeps the kind Car, so a
    /// fire site is checked on a car stage too. The zigzag route adds up to 100 + 4000 + 3 × 8000 =
    /// 28,100 and is refused, although every point in it is a well-formed triple.
    /// </summary>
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
    [InlineData("[0,0,100]]", "[0,0,0.5]]", "Route")]
    [InlineData("[0,0,100]]", "[0,0,100],[4000,0,100],[-4000,0,100],[4000,0,100],[-4000,0,100]]", "Route")]
    [InlineData("[0,0,100]]", "[0,0,6000]]", "Route[1]")]
    [InlineData("[0,0,100]]", "[0,600,100]]", "Route[1]")]
    [InlineData("[5,0,0]", "[5,0,1e6]", "Stages[0].Target")]
    [InlineData("\"Offset\": [2,0,0]", "\"Offset\": [2,-900,0]", "Stages[0].Characters[0].Offset")]
    [InlineData("\"Speed\": 10", "\"Speed\": 10, \"Length\": 1e7", "Traffic[0].Length")]
    [InlineData("\"Stages\": [ {", "\"Stages\": [ null, {", "Stages[0]")]
    [InlineData("\"Characters\": [ { \"Id\": 1, \"Offset\": [2,0,0] } ]", "\"Characters\": null", "Stages[0].Characters")]
    [InlineData("\"Cars\": [ { \"Delay\": 1 } ]", "\"Cars\": [ null ]", "Traffic[0].Cars[0]")]
    [InlineData("\"Traffic\": [", "\"Keys\": null, \"Traffic\": [", "Keys")]
    [InlineData("\"Route\": [[0,0,0],[0,0,100]]", "\"Route\": null", "Route")]
    [InlineData("\"Kind\": \"Car\"", "\"Kind\": \"Car\", \"FireSite\": { \"Offset\": [0,0,0], \"Fires\": 100000 }", "Stages[0].FireSite.Fires")]
    [InlineData("\"Traffic\": [", "\"Landmarks\": [ { \"Kind\": \"Church\", \"At\": 0.5, \"Side\": 0 } ], \"Traffic\": [", "Landmarks[0].Side")]
    [InlineData("\"Traffic\": [", "\"Landmarks\": [ { \"Kind\": \"Church\", \"At\": 0.5, \"Distance\": 3 } ], \"Traffic\": [", "Landmarks[0].Distance")]
    [InlineData("\"Traffic\": [", "\"Landmarks\": [ { \"Kind\": \"Castle\", \"At\": 0.5 } ], \"Traffic\": [", "Landmarks[0].Kind")]
    [InlineData("\"Traffic\": [", "\"SeaSide\": 2, \"Traffic\": [", "SeaSide")]
    public void A_malformed_level_is_refused_with_one_error_naming_the_file_and_the_field(string from, string to, string field)
    {
        using var cap = Log.Capture();
        // Reading the unchanged text first proves that the refusal below comes from the
        // replacement. Both reads share one capture, so the single error also shows that the valid
        // text logged nothing.
        Assert.NotNull(LevelFileReader.Read("Level_9.json", Valid));
        Assert.Null(LevelFileReader.Read("Level_9.json", Valid.Replace(from, to, StringComparison.Ordinal)));
        var error = Assert.Single(cap.Errors);
        Assert.Contains("'Level_9.json'", error);
        // The closing quote is left out, so the expected field is matched as a prefix: 'Route' is
        // also met by a message about 'Route[1]'.
        Assert.Contains("field '" + field, error);
    }

    // Bikes: the truck bed holds four. A load at 0.3, its delivery at 0.7.
    private const string ValidTruck =
        "{ \"Route\": [[0,0,0],[0,0,100]], \"Stages\": [" +
        " { \"Kind\": \"Truck\", \"At\": 0.3, \"InStartList\": true, \"GoodsType\": \"Bike\", \"Cargo\": { \"Offset\": [6,0,1], \"Boxes\": 4 } }," +
        " { \"Kind\": \"Truck\", \"At\": 0.7, \"InStartList\": true, \"InFinishList\": true, \"GoodsType\": \"Bike\", \"Cargo\": { \"IsFinish\": true, \"Offset\": [-6,0,1], \"Boxes\": 4 } } ] }";

    /// <summary>
    /// Where the searched text occurs in both stages, Replace changes both and the error must name
    /// the first: five boxes in each gives Stages[0]. The longer pattern ending in a bracket
    /// matches the delivery only, so 3 boxes there against 4 loaded is refused at Stages[1]. Moving
    /// the delivery from 0.7 to 0.2 puts it before the load at 0.3, which is refused as well.
    /// </summary>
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
        // Replace returns the text unchanged when it finds nothing, so this check separates a
        // mistyped row from a reader that accepts bad cargo.
        Assert.NotEqual(ValidTruck, broken);
        Assert.Null(LevelFileReader.Read("Level_8.json", broken));
        var error = Assert.Single(cap.Errors);
        Assert.Contains("'Level_8.json'", error);
        // With the closing quote the whole field name must match: 'Stages[1].Cargo' is not met by
        // 'Stages[1].Cargo.Boxes'.
        Assert.Contains("field '" + field + "'", error);
    }

    [Fact]
    public void The_cargo_rules_count_what_the_truck_template_really_carries()
    {
        // The host comes first because it supplies the thread's current world, into which the
        // truck is instantiated.
        using var host = new MissionDrive.Engine.Hosting.GameHost();
        var template = MissionDrive.Game.Content.Vehicles.VehicleTemplates.All().Single(t => t.Type == VehicleType.Truck);
        var truck = MissionDrive.Engine.Scenes.GameObject.Instantiate(template.Prefab).GetComponent<Vehicle_Truck>()!;
        // The order must follow the numeric values of TruckGoodsType, since the loop below uses
        // the enum value as an index. A new goods type needs its list added at the matching place.
        var lists = new[] { truck.BoxList, truck.BikeList, truck.Cargo2List, truck.Cargo3List, truck.Cargo4List, truck.Cargo5List };
        foreach (var type in Enum.GetValues<TruckGoodsType>())
        {
            // This ties the capacity table to the prefab: adding or removing a goods object on the
            // truck without changing TruckGoods.Capacity fails here. The objects must also start
            // inactive, so a fresh truck shows an empty bed.
            Assert.Equal(TruckGoods.Capacity(type), lists[(int)type].Count);
            Assert.All(lists[(int)type], o => Assert.False(o.ActiveSelf));
        }
    }

    // Lists longer than any real level, each refused by its count before anything is built from it.
    [Theory]
    [InlineData("Stages", 201, "Stages")]
    [InlineData("Stages", 100_000, "Stages")]
    [InlineData("Route", 2001, "Route")]
    [InlineData("Traffic", 101, "Traffic")]
    [InlineData("Cars", 301, "Traffic[0].Cars")]
    [InlineData("Characters", 51, "Stages[0].Characters")]
    [InlineData("Keys", 201, "Keys")]
    public void A_level_with_too_many_of_something_is_refused_by_its_count(string list, int count, string field)
    {
        var level = LevelWith(list, count);
        using var cap = Log.Capture();

        Assert.Null(LevelFileReader.Read("Level_9.json", level));

        var error = Assert.Single(cap.Errors);
        // The message must carry the real number of entries, as in "holds 201 entries", and for a
        // nested list the path to it, as in Traffic[0].Cars.
        Assert.Contains("'Level_9.json': field '" + field + "' holds " + count + " entries", error);
    }

    [Fact]
    public void Traffic_cars_are_counted_over_all_crossings_together()
    {
        // Four crossings of 80 cars make 320. Each crossing alone stays below 300, so only a sum
        // over all of them can trigger the refusal.
        var crossing = "{ \"At\": 0.3, \"Speed\": 10, \"Cars\": [" + string.Join(",", Enumerable.Repeat("{ \"Delay\": 1 }", 80)) + "] }";
        var level = Valid.Replace(
            "\"Traffic\": [ { \"At\": 0.3, \"Speed\": 10, \"Cars\": [ { \"Delay\": 1 } ] } ]",
            "\"Traffic\": [" + string.Join(",", Enumerable.Repeat(crossing, 4)) + "]",
            StringComparison.Ordinal);
        using var cap = Log.Capture();

        Assert.Null(LevelFileReader.Read("Level_9.json", level));

        Assert.Contains("field 'Traffic' holds more than 300 cars", Assert.Single(cap.Errors));
    }

    [Fact]
    public void A_file_larger_than_any_level_is_not_read()
    {
        var path = Path.Combine(Path.GetTempPath(), "missiondrive-level-" + Guid.NewGuid().ToString("N") + ".json");
        // Trailing spaces are legal JSON whitespace, so the content stays valid and only the size
        // can cause the refusal. The padding is 17 × 1024 × 1024 = 17,825,792 characters, each one
        // byte in the UTF-8 that WriteAllText uses.
        File.WriteAllText(path, Valid + new string(' ', 17 * 1024 * 1024));
        try
        {
            using var cap = Log.Capture();

            Assert.Null(LevelFileReader.ReadFile(path));

            // The expected length is read from the file itself, so this must run before the
            // finally block deletes it.
            Assert.Contains("field '$' is " + new FileInfo(path).Length + " bytes", Assert.Single(cap.Errors));
        }
        finally
        {
            File.Delete(path);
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
        // Beyond being readable, a shipped level must keep to a content rule: two to four traffic
        // crossings and at least one key. A new level added to the rows above has to meet it too.
        Assert.InRange(file!.Traffic.Count, 2, 4);
        Assert.NotEmpty(file.Keys);
    }

    /// <summary>The valid level with one of its lists grown to <paramref name="count"/> entries.</summary>
    private static string LevelWith(string list, int count)
    {
        // The text is put together section by section: route, stages, traffic, keys. Only the
        // section named by the list argument is grown, and the others get their smallest valid
        // content, so the count is the first thing to object to. A name that matches no section
        // yields a plain valid level.
        var text = new System.Text.StringBuilder();
        // Writes the entry count times with commas between the copies and none before the first,
        // since a leading comma would break the JSON. A count of 0 writes nothing.
        void Repeat(string entry)
        {
            for (var i = 0; i < count; i++)
            {
                text.Append(i == 0 ? "" : ",").Append(entry);
            }
        }

        var stage = "{ \"Kind\": \"Car\", \"At\": 0.5, \"InFinishList\": true, \"Characters\": [ { \"Id\": 1, \"Offset\": [2,0,0] } ] }";
        var crossing = "{ \"At\": 0.3, \"Speed\": 10, \"Cars\": [ { \"Delay\": 1 } ] }";
        text.Append("{ \"Route\": [");
        if (list == "Route")
        {
            // All these points are identical, so the route has no length either. The test still
            // expects the message about the count, which therefore has to be checked before the
            // length.
            Repeat("[0,0,0.1]");
        }
        else
        {
            text.Append("[0,0,0],[0,0,100]");
        }

        text.Append("], \"Stages\": [");
        if (list == "Stages")
        {
            Repeat(stage);
        }
        else if (list == "Characters")
        {
            // The grown list sits inside a stage, so that stage is opened and closed by hand
            // around the copies instead of using the ready-made one.
            text.Append("{ \"Kind\": \"Car\", \"At\": 0.5, \"InFinishList\": true, \"Characters\": [");
            Repeat("{ \"Id\": 1, \"Offset\": [2,0,0] }");
            text.Append("] }");
        }
        else
        {
            text.Append(stage);
        }

        text.Append("], \"Traffic\": [");
        if (list == "Traffic")
        {
            Repeat(crossing);
        }
        else if (list == "Cars")
        {
            // As with the characters, the crossing is written in two halves so that the cars land
            // inside it, giving the path Traffic[0].Cars.
            text.Append("{ \"At\": 0.3, \"Speed\": 10, \"Cars\": [");
            Repeat("{ \"Delay\": 1 }");
            text.Append("] }");
        }
        else
        {
            text.Append(crossing);
        }

        // The list is written even when it stays empty: an empty Keys list is accepted, while null
        // is refused by a row above.
        text.Append("], \"Keys\": [");
        if (list == "Keys")
        {
            Repeat("{ \"At\": 0.5 }");
        }

        return text.Append("] }").ToString();
    }
}
