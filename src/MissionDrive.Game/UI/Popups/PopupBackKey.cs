using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// Escape on the desktop: the top-most open popup with a way out gets a press of it (its decline), when that
/// button shows. Popups that answer Escape themselves, or have no way out, are passed over.
/// </summary>
public sealed class PopupBackKey : Component
{
    protected override void Update()
    {
        if (!gameObject.World.Input.GetKeyDown(KeyCode.Escape))
        {
            return;
        }

        foreach (var popup in gameObject.World.State<OpenPopups>())
        {
            var back = popup.Decline;
            if (back == null)
            {
                continue;
            }

            if (back.activeInHierarchy)
            {
                back.GetComponent<Button>()?.Click();
            }

            return;
        }
    }
}
