/*
 * Checks the gold display against the saved balance, both when it changes at once and when coins
 * fly in. The tests load the game scene in a GameSceneScope, credit gold through GameModels, then
 * step the host and compare the panel's Shown number and label with the saved total. The order
 * matters: gold is credited before FlyFrom is called, so the saved balance is ahead of the label
 * until the coins land. PlayingWith brings a test to the play screen with a starting balance.
 */
using System.Numerics;
using MissionDrive.Game.Data;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI;

public class MoneyPanelTests
{
    private static readonly Vector2 PopupAmount = new(540, 1100);

    [Fact]
    public void The_panel_shows_the_saved_gold_with_the_home_screen_and_hides_in_play()
    {
        using var scope = new GameSceneScope(0, load: false);
        // SetMoney adds to the balance instead of replacing it; the flight test below reaches 190
        // from 40 plus 150.
        GameModels.SetMoney(1234);
        scope.Host.LoadScene(MissionDrive.Game.Gameplay.Level.Constants.GameScene);
        scope.Host.Frame();
        var panel = UI_PanelMoney.Instance;
        Assert.Equal("1234", panel.TxtMoney!.Value);
        Assert.True(panel.Panel!.activeInHierarchy);

        scope.Host.PointerDown();
        scope.Host.Frames(2);
        Assert.False(panel.Panel.activeInHierarchy);
    }

    [Fact]
    public void Paid_gold_flies_in_coin_by_coin_and_the_label_ends_at_the_saved_balance()
    {
        using var scope = PlayingWith(gold: 40);
        var panel = UI_PanelMoney.Instance;
        GameModels.SetMoney(150);
        panel.FlyFrom(PopupAmount, 150);

        // Shown over the play screen now, still at the old amount until the first coin lands.
        scope.Host.Frame();
        Assert.True(panel.Panel!.activeInHierarchy);
        // The save already holds 190, but the label keeps 40 until a coin arrives.
        Assert.Equal(40, panel.Shown);
        Assert.True(panel.Flight!.InFlight > 0);

        scope.Host.Step(0.9f);
        // At 0.9 s some coins have landed and others are still in the air, so the number lies
        // strictly between 40 and 190.
        Assert.InRange(panel.Shown, 41, 189);

        scope.Host.Step(1.5f);
        Assert.Equal(190, panel.Shown);
        Assert.Equal("190", panel.TxtMoney!.Value);
        Assert.Equal(0, panel.Flight.InFlight);
        Assert.All(panel.Flight.Coins, c => Assert.False(c.gameObject.ActiveSelf));
        Assert.Equal(190, GameModels.GetData.Money);
    }

    [Fact]
    public void Flights_that_overlap_still_end_at_the_saved_balance()
    {
        using var scope = PlayingWith(gold: 0);
        var panel = UI_PanelMoney.Instance;
        GameModels.SetMoney(30);
        panel.FlyFrom(PopupAmount, 30);
        // After 0.4 s the second payment starts over the first, and the label must still reach 0 +
        // 30 + 150 = 180.
        scope.Host.Step(0.4f);
        GameModels.SetMoney(150);
        panel.FlyFrom(PopupConfirm.Instance.PopupBase!.PanelMain!.GetComponent<MissionDrive.Engine.UI.RectTransform>()!, 150);

        scope.Host.Step(3f);
        Assert.Equal(180, panel.Shown);
        Assert.Equal("180", panel.TxtMoney!.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-20)]
    public void Nothing_to_fly_shows_the_saved_balance_at_once(int amount)
    {
        using var scope = PlayingWith(gold: 100);
        var panel = UI_PanelMoney.Instance;
        GameModels.SetMoney(amount);
        // An amount of zero or less launches no coin, so the label takes the saved balance without
        // a frame: 100 - 20 gives 80.
        panel.FlyFrom(PopupAmount, amount);

        Assert.Equal(100 + amount, panel.Shown);
        Assert.Equal(0, panel.Flight!.InFlight);
    }

    [Fact]
    public void UpdateMoney_changes_the_saved_gold_and_the_label_together()
    {
        using var scope = PlayingWith(gold: 100);
        var panel = UI_PanelMoney.Instance;
        panel.UpdateMoney(25);
        Assert.Equal(125, GameModels.GetData.Money);
        Assert.Equal("125", panel.TxtMoney!.Value);

        // The balance stops at zero: 125 - 500 would be -375, yet 0 is saved and shown.
        panel.UpdateMoney(-500);
        Assert.Equal(0, GameModels.GetData.Money);
        Assert.Equal("0", panel.TxtMoney.Value);
    }

    /// <summary>
    /// Credits the gold before the scene loads, then makes a short tap that leaves the home screen
    /// for play. The caller owns the returned scope and must dispose it.
    /// </summary>
    private static GameSceneScope PlayingWith(int gold)
    {
        var scope = new GameSceneScope(0, load: false);
        GameModels.SetMoney(gold);
        scope.Host.LoadScene(MissionDrive.Game.Gameplay.Level.Constants.GameScene);
        scope.Host.PointerDown();
        scope.Host.Frame();
        scope.Host.PointerUp();
        scope.Host.Frame();
        return scope;
    }
}
