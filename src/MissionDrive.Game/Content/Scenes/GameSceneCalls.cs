/*
 * Builds the call panel in code and fills the UI_MessageCall component that runs it.
 * AddMessageCall creates the nodes, hides the panel, then hands its parts to the component with an
 * atlas of the names from AvatarPictures and the lines from one CallDialogue load. The work here
 * is set-up only: showing the panel and picking a picture or line is left to whoever holds the
 * returned component.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>The call panel of "GameScene": a caller's picture and a line of what the callers say (<see cref="CallDialogue"/>).</summary>
public static class GameSceneCalls
{
    /// <summary>Pictures of passengers calling for a ride: "a_0" to "a_15".</summary>
    public const int PassengerAvatarCount = 16;

    private static readonly Color PanelColor = new(255, 255, 255, 245);
    private static readonly Color InkColor = new(40, 44, 60);
    private static readonly Color AccentColor = new(255, 196, 38);

    /// <summary>The call panel at the top of the screen, hidden until a stage calls.</summary>
    public static UI_MessageCall AddMessageCall(RectTransform canvasRoot)
    {
        var holder = UiNodes.Create("UI_MessageCall", canvasRoot.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // The component sits on the full-screen holder and not on the panel, so hiding the panel
        // leaves the component's own object active.
        var call = holder.AddComponent<UI_MessageCall>();

        var panel = UiNodes.Create("Panel", holder.transform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 330), new Vector2(980, 230));
        var background = panel.AddComponent<Image>();
        background.Color = PanelColor;
        background.CornerRadius = 40;
        background.RaycastTarget = false;

        // A gold band down the left edge and a gold ring round the picture mark the panel as a call.
        var band = UiNodes.Create("Band", panel.transform, new Vector2(0, 0), new Vector2(0, 1), new Vector2(20, 0), new Vector2(40, -24)).AddComponent<Image>();
        band.Color = AccentColor;
        band.CornerRadius = 20;
        band.RaycastTarget = false;
        // The ring is 196 wide and the picture 180 at the same centre, so a rim of 8 shows all
        // round. Both radii are half the width, which makes circles; change size and radius
        // together.
        var ring = UiNodes.Create("AvatarRing", panel.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(196, 196)).AddComponent<Image>();
        ring.Color = AccentColor;
        ring.CornerRadius = 98;
        ring.RaycastTarget = false;

        var avatar = UiNodes.Create("Avatar", panel.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(180, 180)).AddComponent<Image>();
        avatar.CornerRadius = 90;
        avatar.RaycastTarget = false;

        // The anchors stretch with the panel and the size is added to it: 980 - 340 = 640 wide,
        // 230 - 40 = 190 high. Shifted 140 right, the text runs from 310 to 950, clear of the ring
        // that ends at 248.
        var text = UiNodes.Create("TxtMessage", panel.transform, Vector2.Zero, Vector2.One, new Vector2(140, 0), new Vector2(-340, -40)).AddComponent<Text>();
        text.FontSize = 44;
        text.Color = InkColor;
        text.Alignment = TextAlignment.MiddleLeft;
        text.Bold = true;

        panel.gameObject.SetActive(false);
        call.Panel = panel.gameObject;
        call.Avatar = avatar;
        call.TxtMessage = text;
        call.AvatarAtlas = new SpriteAtlas("avatars", AvatarPictures());
        var dialogue = CallDialogue.Load();
        // Each list is a new copy, so a change to the panel's list does not reach the collection
        // that Lines returned.
        call.CarMessageList = new List<string>(dialogue.Lines(CallDialogue.Car));
        call.CarMessageEndList = new List<string>(dialogue.Lines(CallDialogue.CarEnd));
        call.AmbulanceMessageList = new List<string>(dialogue.Lines(CallDialogue.Ambulance));
        call.FireTruckMessageList = new List<string>(dialogue.Lines(CallDialogue.FireTruck));
        call.PoliceMessageList = new List<string>(dialogue.Lines(CallDialogue.Police));
        call.TruckMessageList = new List<string>(dialogue.Lines(CallDialogue.Truck));
        return call;
    }

    /// <summary>Every picture a call can name.</summary>
    public static IEnumerable<string> AvatarPictures()
    {
        for (var i = 0; i < PassengerAvatarCount; i++)
        {
            yield return UI_MessageCall.AvatarPrefix + i;
        }

        yield return UI_MessageCall.DoctorPicture;
        yield return UI_MessageCall.FireTruckPicture;
        yield return UI_MessageCall.PolicePicture;
        yield return UI_MessageCall.CargoPicture;
    }
}
