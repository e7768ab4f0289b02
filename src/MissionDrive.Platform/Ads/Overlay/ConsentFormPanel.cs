/*
 * Builds the form's node tree once, hidden, and afterwards only switches its root on and off. The
 * overlay calls Sync each frame with whether the screen holds a consent form; the buttons answer
 * the screen and do not hide the panel, which goes when a later Sync finds no form.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Platform.Ads.Overlay;

/// <summary>The consent form: a dimmed game behind a card that asks once, with accept and decline.</summary>
internal sealed class ConsentFormPanel
{
    private readonly GameObject _root;

    public ConsentFormPanel(Transform parent, AdScreen screen)
    {
        var root = UiNodes.Filling("ConsentForm", parent);
        _root = root.gameObject;
        // Takes the pointer over the whole area, so presses beside the card do not reach what lies
        // beneath.
        OverlayNodes.Panel(root, OverlayColors.Dim, takesPointer: true);

        var card = UiNodes.Create("Card", root.transform, OverlayNodes.Centre, OverlayNodes.Centre, Vector2.Zero, new Vector2(940, 1180));
        OverlayNodes.Panel(card, OverlayColors.Paper, 44);
        var header = UiNodes.Create("Header", card.transform, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 120), new Vector2(0, 240));
        OverlayNodes.Panel(header, OverlayColors.Accept, 44);
        // Centred 22 inside the header's edge and 44 high, it covers the last 44 units in the
        // header's colour, so that edge is square instead of rounded.
        var squareFoot = UiNodes.Create("HeaderFoot", header.transform, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -22), new Vector2(0, 44));
        OverlayNodes.Panel(squareFoot, OverlayColors.Accept);
        var icon = OverlayNodes.Label("Icon", header.transform, new Vector2(0, -10), new Vector2(200, 150), 120, OverlayColors.White, bold: true);
        icon.Value = "\u2713";

        var title = OverlayNodes.Label("Title", card.transform, new Vector2(0, -280), new Vector2(820, 90), 66, OverlayColors.Ink, bold: true);
        title.Value = "Your privacy";
        var body = OverlayNodes.Label("Body", card.transform, new Vector2(0, -70), new Vector2(800, 300), 40, OverlayColors.Ink, alignment: TextAlignment.UpperCenter);
        body.Value = "We and our ad partners would like to use data from this device to show you ads that suit you and to measure how they do. You can say no: the game stays free, with fewer ads.";
        var note = OverlayNodes.Label("Note", card.transform, new Vector2(0, 140), new Vector2(800, 60), 30, OverlayColors.Muted);
        note.Value = "Asked once on this device by the second ad network.";

        // Offsets run from the card's edge at anchor 1: Accept spans 220 to 360 (290 ± 70) and
        // Decline 55 to 185 (120 ± 65), which leaves a gap of 35.
        OverlayNodes.Button("Accept", card.transform, new Vector2(0.5f, 1f), new Vector2(0, -290), new Vector2(760, 140), OverlayColors.Accept, "Accept", 54, OverlayColors.White, () => screen.AnswerConsent(true));
        OverlayNodes.Button("Decline", card.transform, new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(760, 130), OverlayColors.Decline, "Decline", 50, OverlayColors.Ink, () => screen.AnswerConsent(false));
        _root.SetActive(false);
    }

    public void Sync(bool shown)
    {
        // Touches the node only on a change, since this runs every frame.
        if (_root.ActiveSelf != shown)
        {
            _root.SetActive(shown);
        }
    }
}
