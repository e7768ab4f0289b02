/*
 * Builds the native ad card in layers: a holder that stays active, a card inside it that starts
 * switched off, and two overlapping panels in the card, one for loading and one for the ad.
 * NativeAdSlot on the holder turns the card on and off, while AdsNative on the card receives the
 * icon and both panels. Add assembles all of it through the Panel and Label helpers.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Art;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>The native ad card of the home screen, between its side buttons and the play invitation: a loading card until the ad arrives, then the ad's picture with its labels.</summary>
/// <remarks>Built switched off; <see cref="NativeAdSlot"/> switches it on, which asks for the ad.</remarks>
public static class NativeAdPanel
{
    public static readonly Vector2 Size = new(940, 170);

    public static AdsNative Add(RectTransform canvasRoot)
    {
        var holder = UiNodes.Create("NativeAd", canvasRoot.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 70), Size);
        var card = UiNodes.Create("Card", holder.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // The slot sits on the holder, not on the card, so that switching the card off does not
        // also switch off the component that waits to switch it on.
        holder.AddComponent<NativeAdSlot>().Target = card.gameObject;
        Panel(card, Palette.Snow.WithAlpha(0.94f), 36);

        var loading = UiNodes.Create("LoadingPanel", card.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        Label(loading, "TxtLoading", Vector2.Zero, new Vector2(900, 60), 40, Palette.Steel, "Loading ad\u2026", TextAlignment.MiddleCenter);

        var content = UiNodes.Create("ContentPanel", card.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var icon = UiNodes.Create("Icon", content.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(130, 130)).AddComponent<RawImage>();
        icon.Color = Color.White;
        icon.RaycastTarget = false;
        var badge = UiNodes.Create("Badge", content.transform, new Vector2(0, 0), new Vector2(0, 0), new Vector2(240, 46), new Vector2(80, 44));
        Panel(badge, Palette.Gold, 10);
        Label(badge, "TxtAd", Vector2.Zero, new Vector2(80, 44), 30, Palette.Ink, "Ad", TextAlignment.MiddleCenter);
        // Headline and body share x 80 and width 560, so both start 200 units left of the centre
        // (80 - 280) and their left-aligned text lines up.
        Label(content, "TxtHeadline", new Vector2(80, -14), new Vector2(560, 60), 44, Palette.Ink, "Sponsored", TextAlignment.MiddleLeft);
        Label(content, "TxtBody", new Vector2(80, 40), new Vector2(560, 44), 32, Palette.Steel, "From the second ad network", TextAlignment.MiddleLeft);
        var button = UiNodes.Create("Open", content.transform, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-110, 0), new Vector2(170, 90));
        // A radius of 45 is half the height of 90, which gives fully rounded ends.
        Panel(button, Palette.Ocean, 45);
        Label(button, "TxtOpen", Vector2.Zero, new Vector2(170, 90), 38, Color.White, "OPEN", TextAlignment.MiddleCenter);
        // Both panels fill the card, so only the loading one starts active; otherwise they would
        // be drawn over each other.
        content.gameObject.SetActive(false);

        var native = card.AddComponent<AdsNative>();
        // Read once at build time, so the ad platform must be set up before Add runs.
        native.AdUnitId = AdPlatform.Current.Settings.NetworkNativeUnitId;
        native.Icon = icon;
        native.ContentPanel = content.gameObject;
        native.LoadingPanel = loading.gameObject;
        card.gameObject.SetActive(false);
        return native;
    }

    private static void Panel(RectTransform node, Color color, float radius)
    {
        var image = node.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
    }

    /// <summary>
    /// The position is measured from the parent's centre, with negative y above it.
    /// </summary>
    private static void Label(RectTransform parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, string words, TextAlignment alignment)
    {
        var text = UiNodes.Create(name, parent.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size).AddComponent<Text>();
        text.Value = words;
        text.FontSize = fontSize;
        text.Bold = true;
        text.Color = color;
        text.Alignment = alignment;
    }
}
