/*
 * Runs the static mission and money models against the save record, checking both the value in
 * memory and what reached the store. A test first opens a DataScope through FirstRun, because the
 * models read and write whatever save that scope provides. It then sets the fields it depends on
 * through GetData, calls the operation under test and looks at the result. The scope's Writes list
 * shows how many saves an operation made, and StoredDocument shows the text that was saved.
 */
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

/// <summary>Missions, keys, gold and the play counter.</summary>
public sealed class ProgressModelsTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(18, 19)]
    [InlineData(19, 0)]
    public void PassLevelMovesOnAndWrapsAfterTheLastMission(int level, int next)
    {
        using var scope = DataScope.FirstRun();
        MissionModels.GetData.CurrentLevel = level;
        MissionModels.GetData.NumberKey = 2;
        GameModels.SetMoney(70);
        // SetMoney has already saved once, so the list is emptied to leave only the write that
        // PassLevel makes.
        scope.Store.Writes.Clear();

        MissionModels.PassLevel();

        Assert.Equal(next, MissionModels.GetData.CurrentLevel);
        // GetNextLevel gives the mission at CurrentLevel itself, not the one after it: once level
        // 18 is passed, both read 19.
        Assert.Equal(next, MissionModels.GetNextLevel()?.Level);
        Assert.Equal(2, MissionModels.GetData.NumberKey);
        Assert.Equal(70, GameModels.GetData.Money);
        Assert.Equal(new[] { KivSave.Key }, scope.Store.Writes);
        // The comma ends the number, so an expected 1 cannot be satisfied by a stored 19.
        Assert.Contains("\"CurrentLevel\":" + next + ",", scope.StoredDocument);
    }

    /// <summary>
    /// Groups are fixed blocks of four, not a window centred on the level: 10 lies in the block
    /// starting at 8, and 19 in the one starting at 16.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 8, 9, 10, 11 })]
    [InlineData(0, new[] { 0, 1, 2, 3 })]
    [InlineData(19, new[] { 16, 17, 18, 19 })]
    public void TheMissionGroupIsTheFourMissionsAroundTheCurrentOne(int level, int[] group)
    {
        using var scope = DataScope.FirstRun();
        MissionModels.GetData.CurrentLevel = level;

        Assert.Equal(group, MissionModels.GetMissionGroupList().Select(m => m.Level));
    }

    [Fact]
    public void ALevelOutsideTheTableHasNoMissionAndNoGroup()
    {
        using var scope = DataScope.FirstRun();
        // Level 19 is the last mission, so 20 is the first value past the table.
        MissionModels.GetData.CurrentLevel = 20;

        Assert.Null(MissionModels.GetNextLevel());
        Assert.Empty(MissionModels.GetMissionGroupList());
    }

    [Fact]
    public void KeysCountUpAndResetEachWithOneSave()
    {
        using var scope = DataScope.FirstRun();

        MissionModels.AddKey();
        MissionModels.AddKey();
        Assert.Equal(2, MissionModels.GetData.NumberKey);
        MissionModels.ResetKey();

        Assert.Equal(0, MissionModels.GetData.NumberKey);
        Assert.Equal(3, scope.Store.Writes.Count);
    }

    /// <summary>
    /// The sum must not wrap: int.MaxValue - 10 plus 100 stops at int.MaxValue, and 100 plus
    /// int.MinValue stops at 0.
    /// </summary>
    [Theory]
    [InlineData(500, -600, 0)]
    [InlineData(500, -500, 0)]
    [InlineData(500, -499, 1)]
    [InlineData(500, 30, 530)]
    [InlineData(0, 0, 0)]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(100, int.MinValue, 0)]
    public void SetMoneyAddsAndStaysBetweenZeroAndTheLargestInt(int balance, int change, int expected)
    {
        using var scope = DataScope.FirstRun();
        // The balance is assigned directly, which saves nothing, so the single write checked below
        // belongs to SetMoney.
        GameModels.GetData.Money = balance;

        GameModels.SetMoney(change);

        Assert.Equal(expected, GameModels.GetData.Money);
        Assert.StartsWith("{\"GameData\":{\"Money\":" + expected + ",", scope.StoredDocument);
        Assert.Single(scope.Store.Writes);
    }

    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(499, 500, false)]
    [InlineData(0, 0, true)]
    public void IsEnoughMoneyNeedsAtLeastThePrice(int balance, int price, bool expected)
    {
        using var scope = DataScope.FirstRun();
        GameModels.SetMoney(balance);

        Assert.Equal(expected, GameModels.IsEnoughMoney(price));
    }

    [Fact]
    public void CountryAndPlayCounterAreSaved()
    {
        using var scope = DataScope.FirstRun();

        GameModels.SetCountryCode("VN");
        GameModels.SetNumberPlay();
        GameModels.SetNumberPlay();

        Assert.StartsWith("{\"GameData\":{\"Money\":0,\"CountryCode\":\"VN\",\"NumberPlay\":2}", scope.StoredDocument);
        GameModels.ResetNumberPlay();
        Assert.Equal(0, GameModels.GetData.NumberPlay);
        // One save for the country, two for the plays and one for the reset.
        Assert.Equal(4, scope.Store.Writes.Count);
    }
}
