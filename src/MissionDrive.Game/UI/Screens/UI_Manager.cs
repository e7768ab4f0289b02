using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// Switches the scene's interface between the home screen and the play screen. The first switch to
/// play starts the level's stages; the scene then stays in play until it is loaded again.
/// </summary>
public sealed class UI_Manager : SingletonGame<UI_Manager>
{
    /// <summary>Hidden while a full-screen popup (settings, garage) is open.</summary>
    public List<GameObject> UiOnPopupList = new();

    public GameObject? Home;

    public GameObject? GamePlay;

    private bool _isPlay;

    public bool IsPlay => _isPlay;

    /// <summary>Called on every press of the touch area and by the play key; acts once per scene.</summary>
    public void ShowGamePlay()
    {
        if (_isPlay)
        {
            return;
        }

        _isPlay = true;
        Home?.SetActive(false);

        // The play screen is on before the stages start, so their first calls land on a live panel.
        GamePlay?.SetActive(true);
        if (LevelManager.HasInstance)
        {
            LevelManager.Instance.InitStage();
        }
    }

    /// <summary>Shows the home screen again; play stays started.</summary>
    public void ShowHome()
    {
        Home?.SetActive(true);
        GamePlay?.SetActive(false);
    }

    /// <summary>Hides or brings back <see cref="UiOnPopupList"/>; once play has started the home screen stays hidden.</summary>
    public void VisibleUiOnPopup(bool status)
    {
        for (var i = 0; i < UiOnPopupList.Count; i++)
        {
            var item = UiOnPopupList[i];
            item.SetActive(status && !(_isPlay && item == Home));
        }
    }
}
