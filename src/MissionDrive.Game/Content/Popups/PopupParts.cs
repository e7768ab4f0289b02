/*
 * Makes the small pieces the popup builders put into a frame's body. Icon, Plate and Label each
 * create one centred node that ignores the pointer, and the larger pieces are put together from
 * them and from UiButtonBuilder's buttons. AdButton and CoinLabel also rearrange a finished
 * button, relying on its child named "Face". TintRibbon works on a finished frame and finds the
 * ribbon's nodes by name.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The pieces the reward popups share: icons, reward plates, ad buttons and the quiet decline.</summary>
public static class PopupParts
{
    public const string CoinSprite = "coin";
    public const string VideoSprite = "video";
    public const string KeySprite = "key";
    public const string ChestSprite = "chest";
    public const string StarSprite = "star";
    public const string NoThanks = "NO, THANKS";

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 MainButtonSize = new(700, 176);
    public static readonly Vector2 NoThanksSize = new(470, 116);

    private static readonly Color Sticker = new(236, 60, 84);

    /// <summary>
    /// Places a square sprite by its centre; with the raycast target off, a touch on the icon goes
    /// to what lies beneath it.
    /// </summary>
    public static Image Icon(Transform parent, string name, string sprite, Vector2 position, float size)
    {
        var image = UiNodes.Create(name, parent, Centre, Centre, position, new Vector2(size, size)).AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A corner of half the height gives a pill, and on a square plate a disc; callers use it both
    /// ways.
    /// </summary>
    public static Image Plate(Transform parent, string name, Vector2 position, Vector2 size, Color color, float corner = 40f)
    {
        var image = UiNodes.Create(name, parent, Centre, Centre, position, size).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = corner;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The outline flag brings the standard outline colour. A caller that wants another colour sets
    /// OutlineColor on the returned text.
    /// </summary>
    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color color, bool outline = false)
    {
        var label = UiNodes.Create(name, parent, Centre, Centre, position, size).AddComponent<Text>();
        label.Value = text;
        label.FontSize = fontSize;
        label.Bold = true;
        label.Color = color;
        label.RaycastTarget = false;
        if (outline)
        {
            label.Outline = true;
            label.OutlineColor = PopupStyle.TextOutline;
        }

        return label;
    }

    /// <summary>A big gold amount beside a coin on an inset plate; returns the amount's label.</summary>
    public static Text RewardPlate(Transform parent, string name, Vector2 position, Vector2 size)
    {
        // The plate's size decides the rest. For 520 by 190 the ends are round with a radius of
        // 95, the coin is 148.2 wide and its centre is at x = -260 + 95 + 10 = -155.
        var plate = Plate(parent, name, position, size, PopupStyle.PanelInset, size.Y / 2f);
        var iconSize = size.Y * 0.78f;
        var iconX = -size.X / 2f + (size.Y / 2f) + 10f;
        Icon(plate.transform, "Coin", CoinSprite, new Vector2(iconX, 0), iconSize);
        // The amount takes the space from 20 past the coin to the plate's right edge. In the 520
        // by 190 case that runs from -60.9 to 260, so the label is 320.9 wide and centred at
        // 99.55.
        var amountLeft = iconX + (iconSize / 2f) + 20f;
        var amount = Label(plate.transform, "TxtGold", "+0", new Vector2((amountLeft + (size.X / 2f)) / 2f, 0), new Vector2((size.X / 2f) - amountLeft, size.Y), size.Y * 0.62f, PopupStyle.Gold, outline: true);
        return amount;
    }

    /// <summary>
    /// The main offer of a popup: a green button with the video badge that marks a rewarded ad, its label,
    /// and, when given, a small sticker in its top corner ("×5").
    /// </summary>
    public static Button AdButton(Transform parent, string name, string label, Vector2 position, Action onClick, string? sticker = null)
    {
        var button = UiButtonBuilder.Create(parent, name, label, ButtonLook.Green, position, MainButtonSize, onClick, highSound: true);
        // The badge goes on the face, not on the button's root, so the child's name must stay
        // "Face".
        var face = button.transform.Find("Face")!;
        // The badge's centre is 96 in from the left edge: -350 + 96 = -254.
        Icon(face, "Video", VideoSprite, new Vector2(-(MainButtonSize.X / 2f) + 96f, 0), 120f);
        var text = UiButtonBuilder.LabelOf(button);
        var rect = text.RectTransform;
        // The label moves right by 60 and gives up 160 of its width, which keeps its text off the
        // badge on the left.
        rect.AnchoredPosition = new Vector2(60, 0);
        rect.SizeDelta = new Vector2(-160, 0);
        text.FontSize = 76f;
        if (sticker != null)
        {
            // Anchored to the button's top right corner. At 150 by 84 and an offset of (-46, -6)
            // it sticks out 29 to the right and 48 above.
            var badge = UiNodes.Create("Sticker", button.transform, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-46, -6), new Vector2(150, 84)).AddComponent<Image>();
            badge.Color = Sticker;
            badge.CornerRadius = 42;
            badge.RaycastTarget = false;
            var stickerText = Label(badge.transform, "TxtSticker", sticker, Vector2.Zero, new Vector2(150, 84), 54, Color.White);
            stickerText.Outline = true;
            stickerText.OutlineColor = PopupStyle.ButtonRedShade;
        }

        return button;
    }

    /// <summary>A coin and an amount on a button's face, in place of its plain label; returns the amount's label.</summary>
    public static Text CoinLabel(Button button)
    {
        var text = UiButtonBuilder.LabelOf(button);
        var face = button.transform.Find("Face")!;
        // Meant for a button from AdButton: the coin at x = 150 sits to the right of the amount,
        // opposite the video badge at -254.
        Icon(face, "Coin", CoinSprite, new Vector2(150, 0), 96f);
        var rect = text.RectTransform;
        rect.AnchoredPosition = new Vector2(-10, 0);
        // The label gives up 420 of its width so that the amount fits between the badge and the
        // coin; in a parent 700 wide, 280 remain.
        rect.SizeDelta = new Vector2(-420, 0);
        return text;
    }

    /// <summary>The quiet grey decline under the offer.</summary>
    public static Button NoThanksButton(Transform parent, Vector2 position, Action onClick, string label = NoThanks) =>
        UiButtonBuilder.Create(parent, "ButtonNoThanks", label, ButtonLook.Grey, position, NoThanksSize, onClick);

    /// <summary>Recolours the frame's title ribbon (a warning red for the crash).</summary>
    public static void TintRibbon(PopupFrame frame, Color face, Color shade)
    {
        // A ribbon node that isn't found is skipped, but the title's outline below takes the shade
        // in either case.
        var ribbon = frame.Panel.transform.Find("Ribbon")?.gameObject.GetComponent<Image>();
        var ribbonShade = frame.Panel.transform.Find("RibbonShade")?.gameObject.GetComponent<Image>();
        if (ribbon != null)
        {
            ribbon.Color = face;
        }

        if (ribbonShade != null)
        {
            ribbonShade.Color = shade;
        }

        frame.Title.OutlineColor = shade;
    }
}
