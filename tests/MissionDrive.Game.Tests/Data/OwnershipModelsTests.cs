/*
 * Checks the rules by which vehicles and trails are drawn, bought, equipped and unlocked. Each
 * test works on the record of its own DataScope, mostly a first-run one that owns vehicles 0, 10
 * to 13, 17 and 18 and no trails. Draw samples the random picks, and TrailsPart cuts the trail
 * section out of the stored document to show what was saved.
 */
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

/// <summary>Vehicles and trails: what can be drawn, bought, equipped and unlocked.</summary>
public sealed class OwnershipModelsTests
{
    /// <summary>
    /// Together with ChestVehicles and the seven first-run vehicles this accounts for ids 0 to 18
    /// once each. Both lists must stay ascending, as Draw returns its ids sorted.
    /// </summary>
    private static readonly int[] ClaimVehicles = { 1, 2, 3, 4, 14 };
    private static readonly int[] ChestVehicles = { 5, 6, 7, 8, 9, 15, 16 };

    [Fact]
    public void OnAFirstRunRecordEveryClaimAndChestCandidateCanBeDrawn()
    {
        using var scope = DataScope.FirstRun();
        GameRandom.Seed(11);

        var claims = Draw(VehicleModels.GetRandomVehicleClaimConfig);
        var chests = Draw(VehicleModels.GetRandomVehicleConfig);

        Assert.Equal(ClaimVehicles, claims);
        Assert.Equal(ChestVehicles, chests);
        Assert.Empty(scope.Store.Writes);
    }

    [Fact]
    public void OnceAllCandidatesAreOwnedNothingIsDrawn()
    {
        using var scope = DataScope.FirstRun();
        GameRandom.Seed(3);
        // Leaves 14 as the only claim vehicle, so the next draw has a single possible result
        // whatever the seed.
        foreach (var id in ClaimVehicles.Take(4))
        {
            VehicleModels.Buy(id);
        }

        Assert.Equal(14, VehicleModels.GetRandomVehicleClaimConfig()?.Id);
        VehicleModels.Buy(14);
        Assert.Null(VehicleModels.GetRandomVehicleClaimConfig());

        foreach (var id in ChestVehicles)
        {
            // Checked before each purchase, so the draw must still succeed with just one candidate
            // left; null is right only after the seventh.
            Assert.NotNull(VehicleModels.GetRandomVehicleConfig());
            VehicleModels.Buy(id);
        }

        Assert.Null(VehicleModels.GetRandomVehicleConfig());
    }

    [Fact]
    public void BuyAppendsANewVehicleOnceAndAnOwnedOneChangesAndSavesNothing()
    {
        using var scope = DataScope.FirstRun();

        VehicleModels.Buy(14);
        VehicleModels.Buy(14);
        // Vehicle 0 is owned from the first run, so this is a repeat as well. Of the three calls
        // only the first one saves.
        VehicleModels.Buy(0);

        Assert.Equal(new[] { 0, 10, 11, 12, 13, 17, 18, 14 }, VehicleModels.GetData.Owners);
        Assert.Equal(new[] { KivSave.Key }, scope.Store.Writes);
        Assert.True(VehicleModels.IsBuy(14));
        Assert.False(VehicleModels.IsBuy(1));
    }

    [Fact]
    public void EquipAppendsAnEntryForANewTypeThenReplacesItsId()
    {
        // Loads an empty store without Init, so there are no equipped vehicles yet and the first
        // entry of each type has to be created.
        using var scope = new DataScope();
        KivSave.LoadKivConfig();

        VehicleModels.Equip(12, VehicleType.Truck);
        VehicleModels.Equip(12, VehicleType.Truck);
        VehicleModels.Equip(4, VehicleType.Car);
        VehicleModels.Equip(2, VehicleType.Car);

        Assert.Equal(new[] { (VehicleType.Truck, 12), (VehicleType.Car, 2) }, VehicleModels.GetData.Equips.Select(e => (e.Type, e.Id)));
        // Unlike Buy, Equip saves even when nothing changes: the repeated truck counts as one of
        // the four writes.
        Assert.Equal(4, scope.Store.Writes.Count);
        Assert.True(VehicleModels.IsEquip(2));
        Assert.False(VehicleModels.IsEquip(4));
        Assert.Null(VehicleModels.GetEquip(VehicleType.Police));
    }

    [Theory]
    [InlineData(VehicleType.Car, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(VehicleType.Police, new[] { 13, 14, 15, 16 })]
    [InlineData(VehicleType.Helicopter, new[] { 18 })]
    public void TheVehicleListOfATypeIsInTableOrder(VehicleType type, int[] ids)
    {
        Assert.Equal(ids, VehicleModels.GetVehicleList(type).Select(v => v.Id));
        Assert.All(ids, id => Assert.Equal(type, VehicleModels.GetConfig(id)?.Type));
    }

    [Fact]
    public void NextTrailFollowsTheUnlocksAndStopsAtTrailFiveThatNoLevelUnlocks()
    {
        using var scope = DataScope.FirstRun();
        var offered = new List<int>();

        // What winning every mission of two rounds offers: unlock the next trail when its level is won.
        for (var win = 0; win < 40; win++)
        {
            var level = MissionModels.GetData.CurrentLevel;
            var next = TrailsModels.GetNextTrails()!;
            offered.Add(next.Id);
            // Compared before PassLevel changes the level, because the unlock belongs to the level
            // just won.
            if (next.LevelUnlock == level)
            {
                TrailsModels.Unlock(next.Id);
            }

            MissionModels.PassLevel();
        }

        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, offered.Distinct());
        Assert.Equal(5, TrailsModels.GetNextTrails()?.Id);
        Assert.Equal(new[] { 1, 2, 3, 4 }, TrailsModels.GetData.Owners.Select(o => o.Id));
        Assert.All(TrailsModels.GetData.Owners, o => Assert.False(o.IsBuy));

        // Unlock itself does not look at the level, so calling it directly gets past trail 5 and
        // leaves 8 as the last one.
        foreach (var id in new[] { 5, 6, 7 })
        {
            TrailsModels.Unlock(id);
        }

        Assert.Equal(8, TrailsModels.GetNextTrails()?.Id);
        TrailsModels.Buy(8);
        Assert.Null(TrailsModels.GetNextTrails());
    }

    [Fact]
    public void AnUnboughtUnlockStillMovesTheNextTrailOn()
    {
        using var scope = DataScope.FirstRun();

        Assert.Equal(1, TrailsModels.GetNextTrails()?.Id);
        // Having an entry in Owners is enough to move the offer on; IsBuy on that entry plays no
        // part.
        TrailsModels.Unlock(1);

        Assert.Equal(2, TrailsModels.GetNextTrails()?.Id);
        Assert.True(TrailsModels.IsUnlock(1));
        Assert.False(TrailsModels.IsBuy(1));
        Assert.Equal("\"TrailsData\":{\"EquipId\":0,\"Owners\":[{\"Id\":1,\"IsBuy\":false,\"FireRate\":0,\"LaunchSpeed\":0,\"UpgradeCount\":0}]}", TrailsPart(scope));
    }

    [Fact]
    public void BuyingATrailMarksOrCreatesItsEntryAndEquipsIt()
    {
        using var scope = DataScope.FirstRun();
        TrailsModels.Unlock(1);

        // Trail 3 has no entry yet, so buying it adds one without an earlier unlock.
        TrailsModels.Buy(3);

        Assert.Equal(new[] { (1, false), (3, true) }, TrailsModels.GetData.Owners.Select(o => (o.Id, o.IsBuy)));
        Assert.Equal(3, TrailsModels.GetData.EquipId);

        // Trail 1 was unlocked before, so its entry is marked in place: the order stays 1, 3 and
        // no second entry appears.
        TrailsModels.Buy(1);

        Assert.Equal(new[] { (1, true), (3, true) }, TrailsModels.GetData.Owners.Select(o => (o.Id, o.IsBuy)));
        Assert.Equal(1, TrailsModels.GetData.EquipId);
        Assert.StartsWith("\"TrailsData\":{\"EquipId\":1,", TrailsPart(scope));

        // Id 0 has no entry in Owners, yet Equip accepts and saves it.
        TrailsModels.Equip(0);

        Assert.StartsWith("\"TrailsData\":{\"EquipId\":0,", TrailsPart(scope));
    }

    /// <summary>
    /// Calls the picker 500 times and returns the distinct ids in ascending order. The picker must
    /// have a candidate left, since a null result throws here. Seed GameRandom first to get the
    /// same draws on every run.
    /// </summary>
    private static int[] Draw(Func<VehicleConfig?> pick)
    {
        var seen = new SortedSet<int>();
        for (var i = 0; i < 500; i++)
        {
            seen.Add(pick()!.Id);
        }

        return seen.ToArray();
    }

    /// <summary>
    /// Returns the text from the TrailsData name up to, but not including, the comma before
    /// IsRemoveAds. This relies on IsRemoveAds following TrailsData directly in the written order;
    /// a field placed between them would end up in the result.
    /// </summary>
    private static string TrailsPart(DataScope scope)
    {
        var document = scope.StoredDocument;
        var start = document.IndexOf("\"TrailsData\"", StringComparison.Ordinal);
        var end = document.IndexOf(",\"IsRemoveAds\"", StringComparison.Ordinal);
        return document[start..end];
    }
}
