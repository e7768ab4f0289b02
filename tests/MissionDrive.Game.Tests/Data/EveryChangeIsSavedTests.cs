/*
 * Checks that every listed change to the save record reaches the store before the call returns.
 * Each case starts from a first-run record whose earlier writes are forgotten, runs one action
 * from the table by name, then compares the recorded writes and the stored document with the live
 * record.
 */
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

public sealed class EveryChangeIsSavedTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a name and looks the action up
    /// here. An InlineData name missing from this table throws, and an entry without an InlineData
    /// row is never run.
    /// </summary>
    private static readonly Dictionary<string, Action> Changes = new()
    {
        ["PassLevel"] = MissionModels.PassLevel,
        ["AddKey"] = MissionModels.AddKey,
        ["ResetKey"] = MissionModels.ResetKey,
        ["SetMoney"] = () => GameModels.SetMoney(45),
        ["SetCountryCode"] = () => GameModels.SetCountryCode("DE"),
        ["SetNumberPlay"] = GameModels.SetNumberPlay,
        ["ResetNumberPlay"] = GameModels.ResetNumberPlay,
        ["VehicleModels.Buy"] = () => VehicleModels.Buy(6),
        ["VehicleModels.Equip"] = () => VehicleModels.Equip(14, VehicleType.Police),
        ["TrailsModels.Unlock"] = () => TrailsModels.Unlock(1),
        ["TrailsModels.Buy"] = () => TrailsModels.Buy(2),
        ["TrailsModels.Equip"] = () => TrailsModels.Equip(4),
        ["SetFirst"] = KivSave.SetFirst,
        ["SetSecond"] = KivSave.SetSecond,
        ["RemoveAds"] = KivSave.RemoveAds,
    };

    /// <summary>Each change is in the stored document before the call returns, written whole.</summary>
    [Theory]
    [InlineData("PassLevel", 1)]
    [InlineData("AddKey", 1)]
    [InlineData("ResetKey", 1)]
    [InlineData("SetMoney", 1)]
    [InlineData("SetCountryCode", 1)]
    [InlineData("SetNumberPlay", 1)]
    [InlineData("ResetNumberPlay", 1)]
    [InlineData("VehicleModels.Buy", 1)]
    [InlineData("VehicleModels.Equip", 1)]
    [InlineData("TrailsModels.Unlock", 1)]
    [InlineData("TrailsModels.Buy", 2)]
    [InlineData("TrailsModels.Equip", 1)]
    [InlineData("SetFirst", 1)]
    [InlineData("SetSecond", 1)]
    [InlineData("RemoveAds", 1)]
    public void EveryChangeSavesTheWholeRecordBeforeItReturns(string change, int writes)
    {
        using var scope = DataScope.FirstRun();
        var before = scope.StoredDocument;

        Changes[change]();

        // Checks both the key and the number of writes. TrailsModels.Buy expects two, as it both
        // records the purchase and equips the trail.
        Assert.Equal(Enumerable.Repeat(KivSave.Key, writes), scope.Store.Writes);
        Assert.Equal(JsonUtils.ExportDataString(KivSave.KivConfig), scope.StoredDocument);
        // On a first-run record these three set what is already there (IsFirst true, both counters
        // 0), so they save an identical document.
        if (change != "SetFirst" && change != "ResetKey" && change != "ResetNumberPlay")
        {
            Assert.NotEqual(before, scope.StoredDocument);
        }
    }
}
