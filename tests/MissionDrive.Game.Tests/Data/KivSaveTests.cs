/*
 * Covers the life of the save record: first run, loading, repair of incomplete documents, and
 * setting aside unreadable ones. Each test makes a DataScope, whose recording store becomes the
 * current one, then calls KivSave and inspects the live record, the stored document and the list
 * of writes. DataScope clears the writes made by its own setup, so an empty list means that the
 * code under test saved nothing.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

public sealed class KivSaveTests
{
    [Fact]
    public void InitOnAnEmptyStoreWritesTheFirstRunDocumentAndSwitchesSoundOn()
    {
        using var scope = new DataScope();

        KivSave.Init();

        Assert.Equal(DataScope.FirstRunDocument, scope.StoredDocument);
        Assert.Equal(1, Preferences.GetInt("music"));
        Assert.Equal(1, Preferences.GetInt("sound"));

        // Each buy and each equip is saved as it happens, then the first-run mark.
        Assert.Equal(new[] { "music", "sound" }.Concat(Enumerable.Repeat(KivSave.Key, 15)), scope.Store.Writes);
    }

    [Fact]
    public void InitOnARecordAlreadyPastItsFirstRunWritesNothing()
    {
        // IsFirst is true here, which is what makes Init skip the first-run purchases and the
        // sound switches.
        const string stored = "{\"GameData\":{\"Money\":75,\"CountryCode\":\"VN\",\"NumberPlay\":1},"
            + "\"VehicleData\":{\"Equips\":[{\"Type\":\"Car\",\"Id\":3}],\"Owners\":[3]},"
            + "\"MissionData\":{\"CurrentLevel\":7,\"NumberKey\":2},"
            + "\"TrailsData\":{\"EquipId\":0,\"Owners\":[]},"
            + "\"IsRemoveAds\":true,\"IsFirst\":true,\"IsSecond\":false}";
        using var scope = new DataScope(stored);

        KivSave.Init();

        Assert.Empty(scope.Store.Writes);
        Assert.Equal(75, GameModels.GetData.Money);
        Assert.Equal(3, VehicleModels.GetEquip(VehicleType.Car)?.Id);
        Assert.True(KivSave.KivConfig.IsRemoveAds);
        // Exporting gives back the identical string, so loading has neither lost nor added a
        // field.
        Assert.Equal(stored, JsonUtils.ExportDataString(KivSave.KivConfig));
    }

    [Fact]
    public void TheFirstRunDocumentReadsBackIntoTheSameRecord()
    {
        using var scope = new DataScope(DataScope.FirstRunDocument);

        KivSave.LoadKivConfig();

        var equips = VehicleModels.GetData.Equips.Select(e => (e.Type, e.Id));
        Assert.Equal(
            new[]
            {
                (VehicleType.Car, 0), (VehicleType.FireTruck, 10), (VehicleType.Ambulance, 11), (VehicleType.Truck, 12),
                (VehicleType.Police, 13), (VehicleType.Airplane, 17), (VehicleType.Helicopter, 18),
            },
            equips);
        Assert.Equal(DataScope.FirstRunDocument, JsonUtils.ExportDataString(KivSave.KivConfig));
        Assert.Empty(scope.Store.Writes);
    }

    [Fact]
    public void InitTestAfterErasingEverythingOwnsEveryVehicleAndTrail()
    {
        using var scope = DataScope.FirstRun();
        // The 900 gold would show up below if InitTest built on the old live record instead of
        // starting again from the erased store.
        GameModels.SetMoney(900);
        Preferences.DeleteAll();

        KivSave.InitTest();

        var record = KivSave.KivConfig;
        // Ids 0 to 18, nineteen vehicles in ascending order.
        Assert.Equal(Enumerable.Range(0, 19), record.VehicleData!.Owners);
        Assert.Equal(Enumerable.Range(1, 8), record.TrailsData!.Owners.Select(o => o.Id));
        Assert.All(record.TrailsData.Owners, o => Assert.True(o.IsBuy));
        // Buying a trail also equips it, so the last one bought, 8, stays equipped.
        Assert.Equal(8, record.TrailsData.EquipId);
        Assert.Equal(
            new[] { (VehicleType.Car, 0), (VehicleType.FireTruck, 10), (VehicleType.Ambulance, 11), (VehicleType.Truck, 12), (VehicleType.Police, 13), (VehicleType.Airplane, 17), (VehicleType.Helicopter, 18) },
            record.VehicleData.Equips.Select(e => (e.Type, e.Id)));
        Assert.Equal(0, record.GameData!.Money);
        Assert.True(record.IsFirst);
        Assert.Equal(JsonUtils.ExportDataString(record), scope.StoredDocument);
    }

    [Fact]
    public void LoadingWithoutADocumentGivesEmptySubRecordsAndSavesNothing()
    {
        using var scope = new DataScope();

        // Loading alone does not perform the first run: no vehicles are owned and IsFirst stays
        // false until Init is called.
        KivSave.LoadKivConfig();

        Assert.Equal(
            "{\"GameData\":{\"Money\":0,\"CountryCode\":null,\"NumberPlay\":0},\"VehicleData\":{\"Equips\":[],\"Owners\":[]},"
            + "\"MissionData\":{\"CurrentLevel\":0,\"NumberKey\":0},\"TrailsData\":{\"EquipId\":0,\"Owners\":[]},"
            + "\"IsRemoveAds\":false,\"IsFirst\":false,\"IsSecond\":false}",
            JsonUtils.ExportDataString(KivSave.KivConfig));
        Assert.Empty(scope.Store.Writes);
    }

    /// <summary>
    /// GameData decides whether the other records are kept. Without it, owner 4 and level 9 are
    /// dropped although they are well formed. IsFirst survives, so Init does not run the first-run
    /// purchases and the player is left with no vehicles.
    /// </summary>
    [Fact]
    public void ADocumentWithoutGameDataStartsEveryRecordEmptyButKeepsItsFlags()
    {
        using var scope = new DataScope(
            "{\"VehicleData\":{\"Equips\":[],\"Owners\":[4]},\"MissionData\":{\"CurrentLevel\":9,\"NumberKey\":1},\"IsFirst\":true}");

        KivSave.Init();

        Assert.Empty(VehicleModels.GetData.Owners);
        Assert.Equal(0, MissionModels.GetData.CurrentLevel);
        Assert.True(KivSave.KivConfig.IsFirst);
        Assert.Empty(scope.Store.Writes);
    }

    [Fact]
    public void ADocumentWithGameDataGetsItsMissingRecordsAndKeepsThePresentOnes()
    {
        // Holds three kinds of gap: TrailsData is missing, the Owners list is null, and
        // MissionData lacks a field.
        using var scope = new DataScope(
            "{\"GameData\":{\"Money\":40},\"MissionData\":{\"CurrentLevel\":9},\"VehicleData\":{\"Owners\":null},\"IsFirst\":true}");

        KivSave.LoadKivConfig();

        Assert.Equal(40, GameModels.GetData.Money);
        Assert.Equal(9, MissionModels.GetData.CurrentLevel);
        Assert.Empty(VehicleModels.GetData.Owners);
        Assert.Empty(TrailsModels.GetData.Owners);
        Assert.Equal(1, TrailsModels.GetNextTrails()?.Id);
        // Buying proves that the null list was replaced by one that can be added to, not merely
        // reported as empty.
        VehicleModels.Buy(3);
        Assert.Equal(new[] { 3 }, VehicleModels.GetData.Owners);
    }

    /// <summary>
    /// The rows fail in different ways: JSON cut short, no JSON at all, text where a number
    /// belongs, an unknown enum name, and an array in place of the object.
    /// </summary>
    [Theory]
    [InlineData("{\"GameData\":{\"Money\":")]
    [InlineData("not json at all")]
    [InlineData("{\"GameData\":{\"Money\":\"lots\"}}")]
    [InlineData("{\"VehicleData\":{\"Equips\":[{\"Type\":\"Tank\",\"Id\":1}]}}")]
    [InlineData("[1,2,3]")]
    public void AnUnreadableDocumentIsKeptAsideAndPlayStartsFresh(string stored)
    {
        using var scope = new DataScope(stored);
        using var cap = Log.Capture();

        KivSave.Init();

        // The whole original text is kept, so nothing is lost when the fresh record takes over its
        // key.
        Assert.Equal(stored, Preferences.GetString(KivSave.CorruptKey));
        var error = Assert.Single(cap.Errors);
        Assert.Contains("kivConfig_corrupt", error);
        Assert.Equal(DataScope.FirstRunDocument, scope.StoredDocument);
    }

    [Fact]
    public void TheLiveRecordBelongsToTheStoreOfTheCurrentWorld()
    {
        using var first = DataScope.FirstRun();
        GameModels.SetMoney(300);

        // The inner scope has an empty store and no Init, so the first access must load a record
        // for it instead of showing the outer 300. Once it is disposed the outer record is current
        // again, untouched by the 5.
        using (new DataScope())
        {
            Assert.Equal(0, GameModels.GetData.Money);
            GameModels.SetMoney(5);
        }

        Assert.Equal(300, GameModels.GetData.Money);
    }

    [Fact]
    public void FlagsAreSetAndSaved()
    {
        using var scope = DataScope.FirstRun();

        KivSave.SetSecond();
        KivSave.RemoveAds();

        Assert.EndsWith("\"IsRemoveAds\":true,\"IsFirst\":true,\"IsSecond\":true}", scope.StoredDocument);
        // Each flag is saved by its own call, so two calls give two writes of the record.
        Assert.Equal(new[] { KivSave.Key, KivSave.Key }, scope.Store.Writes);
    }
}
