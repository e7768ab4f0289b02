using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// The keys that walk the buttons of the screen or popup on top (a gamepad's pad and A arrive as the same
/// keys): the arrows move the focus to the nearest button that way, Tab and Shift+Tab step through them in
/// reading order, Enter presses the focused one. The first key shows the focus without moving it; Enter
/// with no focus showing shows it in a popup and leaves the home screen's Enter (start play) alone. While an
/// ad or the consent form covers the game the focus hides.
/// </summary>
public sealed class FocusKeys : Component
{
    protected override void Update()
    {
        var focus = gameObject.World.Ui.Focus;
        if (AdPlatform.Current.Screen.IsCovered)
        {
            focus.Hide();
            return;
        }

        if (GameKeys.GetKeyDown(KeyCode.UpArrow))
        {
            focus.Move(FocusDirection.Up);
        }
        else if (GameKeys.GetKeyDown(KeyCode.DownArrow))
        {
            focus.Move(FocusDirection.Down);
        }
        else if (GameKeys.GetKeyDown(KeyCode.LeftArrow))
        {
            focus.Move(FocusDirection.Left);
        }
        else if (GameKeys.GetKeyDown(KeyCode.RightArrow))
        {
            focus.Move(FocusDirection.Right);
        }
        else if (GameKeys.GetKeyDown(KeyCode.Tab))
        {
            var input = gameObject.World.Input;
            focus.Step(forward: !input.GetKey(KeyCode.LeftShift) && !input.GetKey(KeyCode.RightShift));
        }
        else if (GameKeys.GetKeyDown(KeyCode.Return) && !focus.Press() && OpenPopups.Current.Top != null)
        {
            focus.Show();
        }
    }
}
