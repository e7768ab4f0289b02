/*
 * Pins down how records become JSON and back, and how text resources are found on disk. The exact
 * output matters because other tests compare whole saved documents as strings. The resource tests
 * use real files under the resources folder beside the test binaries.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

public sealed class JsonUtilsTests
{
    [Fact]
    public void RecordsAreWrittenCompactInFieldOrderWithEnumNamesAndNulls()
    {
        // CountryCode and MissionData are left unset on purpose, to show that nulls are written
        // out rather than dropped.
        var record = new KivConfig
        {
            GameData = new GameData { Money = 1_200, NumberPlay = 2 },
            VehicleData = new VehicleData { Equips = { new VehicleEquip { Type = VehicleType.Helicopter, Id = 18 } }, Owners = { 18 } },
            TrailsData = new TrailsData { EquipId = 3, Owners = { new TrailsOwner { Id = 3, IsBuy = true } } },
            IsFirst = true,
        };

        Assert.Equal(
            "{\"GameData\":{\"Money\":1200,\"CountryCode\":null,\"NumberPlay\":2},"
            + "\"VehicleData\":{\"Equips\":[{\"Type\":\"Helicopter\",\"Id\":18}],\"Owners\":[18]},"
            + "\"MissionData\":null,"
            + "\"TrailsData\":{\"EquipId\":3,\"Owners\":[{\"Id\":3,\"IsBuy\":true,\"FireRate\":0,\"LaunchSpeed\":0,\"UpgradeCount\":0}]},"
            + "\"IsRemoveAds\":false,\"IsFirst\":true,\"IsSecond\":false}",
            JsonUtils.ExportDataString(record));
    }

    [Fact]
    public void ReadingMatchesByNameIgnoresStrangersAndLeavesTheRestAtDefaults()
    {
        // The fields come in reverse order, after an unknown one that holds an array, so neither
        // position nor a stranger's shape may matter.
        var equip = JsonUtils.ParserDataFromJsonString<VehicleEquip>("{\"Extra\":[1],\"Id\":17,\"Type\":\"Airplane\"}");
        var data = JsonUtils.ParserDataFromJsonString<GameData>("{\"CountryCode\":\"FR\"}");

        Assert.Equal((VehicleType.Airplane, 17), (equip.Type, equip.Id));
        Assert.Equal((0, "FR", 0), (data.Money, data.CountryCode, data.NumberPlay));
    }

    [Fact]
    public void TextResourcesAreFoundWithOrWithoutTheirExtension()
    {
        // A unique name keeps the file from clashing with a real resource or another run.
        var name = "test-" + Guid.NewGuid().ToString("N");
        var directory = Path.Combine(AppContext.BaseDirectory, "resources", "tests");
        Directory.CreateDirectory(directory);
        var file = Path.Combine(directory, name + ".json");
        File.WriteAllText(file, "{\"Money\":7}");
        try
        {
            // The first lookup omits .json and the second includes it; both must reach the same
            // file.
            Assert.Equal("{\"Money\":7}", JsonUtils.ParserContentDataToText("tests/" + name));
            Assert.Equal(7, JsonUtils.ParserDataFromTxtFile<GameData>("tests/" + name + ".json")?.Money);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void AMissingTextResourceIsNoneWithOneErrorLine()
    {
        using var cap = Log.Capture();

        // A missing resource gives null instead of an exception, so callers have to check for it.
        Assert.Null(JsonUtils.ParserDataFromTxtFile<GameData>("no/such/resource"));

        Assert.Contains("no/such/resource", Assert.Single(cap.Errors));
    }
}
