/*
 * Builds the rate prompt on the shared frame: a question, a row of star buttons, a hint and a
 * decline that starts hidden. Each star is a plain sprite with a button on the same node, tied to
 * its own PopupRate handler, and the component gets the stars in order from left to right.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The rate prompt: a question, five star buttons and a quiet "not now".</summary>
public static class PopupRateBuilder
{
    public const string Title = "ENJOYING IT?";

    /// <summary>The game's name, its words held together by a non-breaking space so a line never ends between them.</summary>
    public const string GameName = "Mission\u00a0Drive";
    public const int Stars = 5;
    public const float StarSize = 150f;

    public static PopupRate Build(Transform canvas)
    {
        var frame = PopupFrameBuilder.Build(canvas, "PopupRate", Title, new Vector2(900, 880));
        var popup = frame.Root.AddComponent<PopupRate>();
        popup.PopupBase = frame.Popup;
        var body = frame.Body.transform;

        PopupParts.Label(body, "TxtHeading", "How do you like " + GameName + "?", new Vector2(0, -250), new Vector2(800, 130), 52, PopupStyle.TextDark);
        // Entry i belongs to star i + 1, so the order matters. The array needs at least Stars
        // entries, or the loop below runs past its end.
        var handlers = new Action[] { popup.OnClick1Star, popup.OnClick2Star, popup.OnClick3Star, popup.OnClick4Star, popup.OnClick5Star };
        for (var i = 0; i < Stars; i++)
        {
            popup.StarList.Add(Star(body, i, handlers[i]));
        }

        PopupParts.Label(body, "TxtHint", "Tap a star to rate us", new Vector2(0, 80), new Vector2(800, 60), 40, PopupStyle.TextDark.WithAlpha(0.7f));
        popup.ButtonNoThanks = PopupParts.NoThanksButton(body, new Vector2(0, 240), popup.OnClickExit, "NOT NOW").gameObject;
        // Hidden at the start; the component holds the reference it needs to bring the button in.
        popup.ButtonNoThanks.SetActive(false);
        return popup;
    }

    private static GameObject Star(Transform body, int index, Action onClick)
    {
        // Centres the row for any number of stars. With five, the middle index is 2 and the step
        // 162, so x runs -324, -162, 0, 162, 324, and the row is 798 wide in a body of 820.
        var x = (index - ((Stars - 1) / 2f)) * (StarSize + 12f);
        var rect = UiNodes.Create("Star" + (index + 1), body, PopupParts.Centre, PopupParts.Centre, new Vector2(x, -70), new Vector2(StarSize, StarSize));
        var image = rect.AddComponent<Image>();
        image.Sprite = PopupParts.StarSprite;
        var button = rect.AddComponent<Button>();
        var sound = rect.AddComponent<Nuv_ButtonSound>();
        // The sound is subscribed first, so it plays before the rating handler runs.
        button.OnClick += sound.OnSoundClickHigh;
        button.OnClick += onClick;
        rect.AddComponent<Nuv_ButtonEvents>();
        return rect.gameObject;
    }
}
