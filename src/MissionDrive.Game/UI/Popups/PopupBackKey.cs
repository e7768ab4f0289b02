using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// Escape on the desktop: the top-most open popup gets a press of its way out (its decline), when that
/// button shows. Popups are listed bottom to top, as they draw.
/// </summary>
public sealed class PopupBackKey : Component
{
    private readonly List<PopupBase> _popups = new();
    private readonly List<GameObject?> _backButtons = new();

    /// <summary>Adds a popup above the ones added before, with the button Escape presses.</summary>
    public void Add(PopupBase? popup, GameObject? backButton)
    {
        if (popup == null)
        {
            return;
        }

        _popups.Add(popup);
        _backButtons.Add(backButton);
    }

    protected override void Update()
    {
        if (!gameObject.World.Input.GetKeyDown(KeyCode.Escape))
        {
            return;
        }

        for (var i = _popups.Count - 1; i >= 0; i--)
        {
            if (!_popups[i].IsShow)
            {
                continue;
            }

            var back = _backButtons[i];
            if (back != null && back.activeInHierarchy)
            {
                back.GetComponent<Button>()?.Click();
            }

            return;
        }
    }
}
