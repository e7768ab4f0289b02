/*
 * Builds the yes/no dialog on the shared popup frame and hands its title, message, buttons and
 * button labels to a PopupConfirm component, which supplies the click handlers.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The yes/no dialog: a message over a green yes and a grey no.</summary>
public static class PopupConfirmBuilder
{
    public static PopupConfirm Build(Transform canvas)
    {
        // The title and the message start empty; the dialog keeps both text nodes, so the wording
        // can be set for each question.
        var frame = PopupFrameBuilder.Build(canvas, "PopupConfirm", string.Empty, new Vector2(900, 720));
        var dialog = frame.Root.AddComponent<PopupConfirm>();
        dialog.PopupBase = frame.Popup;
        dialog.TxtTitle = frame.Title;
        dialog.TxtMessage = PopupFrameBuilder.BodyText(frame.Body, "TxtMessage", string.Empty, new Vector2(0, -90), new Vector2(760, 300));
        // Yes stands on the right and no on the left: centres at 190 and -190 with a width of 320
        // leave a gap of 60 between them.
        var yes = UiButtonBuilder.Create(frame.Body.transform, "ButtonYes", PopupConfirm.DefaultYes, ButtonLook.Green, new Vector2(190, 160), new Vector2(320, 130), dialog.OnClickYes, highSound: true);
        var no = UiButtonBuilder.Create(frame.Body.transform, "ButtonNo", PopupConfirm.DefaultNo, ButtonLook.Grey, new Vector2(-190, 160), new Vector2(320, 130), dialog.OnClickNo);
        dialog.ButtonYes = yes.gameObject;
        dialog.ButtonNo = no.gameObject;
        dialog.TxtYes = UiButtonBuilder.LabelOf(yes);
        dialog.TxtNo = UiButtonBuilder.LabelOf(no);
        return dialog;
    }
}
