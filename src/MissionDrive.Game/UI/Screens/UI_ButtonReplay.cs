using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.UI.Screens;

/// <summary>Starts the same level again: the saved level is unchanged, so reloading the scene replays it.</summary>
public sealed class UI_ButtonReplay : SingletonGame<UI_ButtonReplay>
{
    public void OnClick() => SceneManager.LoadScene(Constants.GameScene);
}
