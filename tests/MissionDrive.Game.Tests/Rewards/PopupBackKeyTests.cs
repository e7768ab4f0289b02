/*
 * Presses Escape through the host against one popup at a time: the key does nothing while the
 * decline is hidden or no popup is open, and works as a tap on the decline once it shows.
 */
using MissionDrive.Engine.Input;
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Rewards;

public class PopupBackKeyTests
{
    private static void PressEscape(RewardScope scope)
    {
        scope.Host.KeyDown(KeyCode.Escape);
        scope.Host.Frame();
        scope.Host.KeyUp(KeyCode.Escape);
        scope.Host.Frame();
    }

    [Fact]
    public void Escape_presses_the_decline_of_the_open_popup_once_it_shows()
    {
        using var scope = new RewardScope(withAds: false);
        var percent = PopupTrailsPercent.Instance;
        percent.Init();

        // The decline is still hidden, so this press must neither close the popup nor pay.
        PressEscape(scope);
        Assert.True(percent.IsShow);
        Assert.Equal(0, GameModels.GetData.Money);

        // 3.1 s passes the decline's 3 s delay.
        scope.Host.Step(3.1f);
        PressEscape(scope);
        Assert.False(percent.IsAlive);
        Assert.Equal(15, GameModels.GetData.Money);
    }

    [Fact]
    public void Escape_with_no_popup_open_changes_nothing()
    {
        using var scope = new RewardScope(withAds: false);
        var chest = PopupChest.Instance;

        PressEscape(scope);

        Assert.True(chest.IsAlive);
        Assert.False(chest.IsShow);
        Assert.Equal(0, MissionModels.GetData.CurrentLevel);
    }
}
