using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// The interface of "GameScene" below the popups: the full-screen touch area, the home screen over it
/// (shown), the play screen (hidden until the first press), the money layer above the popups, the
/// screen switch and the recording shortcuts.
/// </summary>
public static class GameSceneScreens
{
    /// <summary>Above the popup canvas, so coins fly over an open popup into the money panel.</summary>
    public const int MoneySortingOrder = 20;

    public static UI_Manager Build()
    {
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var canvasRect = canvasObject.AddComponent<RectTransform>();
        canvasRect.FillParent();
        var touch = new GameObject("TouchArea", canvasObject.transform);
        touch.AddComponent<RectTransform>().FillParent();
        touch.AddComponent<Image>().Color = Color.Clear;
        touch.AddComponent<TouchArea>();

        var home = GameSceneHome.Build(canvasRect);
        NativeAdPanel.Add(home);

        var play = SafeArea.Create("GamePlay", canvasObject.transform);
        GameSceneHud.AddDriveHint(play);
        GameSceneHud.AddLevelTitle(play);
        GameSceneHud.AddRouteProgress(play);
        GameSceneHud.AddCrossingWarning(play);
        GameSceneKeyPanel.AddKeyPanel(play);
        GameSceneCalls.AddMessageCall(play);
        play.gameObject.SetActive(false);

        // Over both screens: a level that cannot be played says so and offers the next one.
        GameSceneHud.AddLevelProblem(canvasRect);

        var moneyCanvas = new GameObject("CanvasMoney");
        moneyCanvas.AddComponent<Canvas>().SortingOrder = MoneySortingOrder;
        var moneyRoot = moneyCanvas.AddComponent<RectTransform>();
        moneyRoot.FillParent();
        var money = GameSceneHome.AddMoneyPanel(moneyRoot, home.gameObject);

        var manager = canvasObject.AddComponent<UI_Manager>();
        manager.Home = home.gameObject;
        manager.GamePlay = play.gameObject;
        manager.UiOnPopupList.Add(home.gameObject);

        var marketing = canvasObject.AddComponent<UI_Marketing>();
        marketing.HideList.Add(home.transform);
        marketing.HideList.Add(play.transform);
        marketing.HideList.Add(money.transform);
        return manager;
    }
}
