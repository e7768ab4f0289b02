using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Sprites;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// The play screen's own pieces: the level title at the top with the route bar under it, the warning arrows at
/// the sides and the hold-to-drive hint on the touch area.
/// </summary>
public static class GameSceneHud
{
    /// <summary>The sprite of the pressing hand.</summary>
    public const string HandSprite = "hand";

    private static readonly Color Outline = new(24, 30, 60, 230);
    private static readonly Color PillColor = new(24, 30, 60, 150);
    private static readonly Color Gold = new(255, 214, 60);
    private static readonly Color ProblemRed = new(229, 59, 59);

    /// <summary>"LEVEL N" with the job underneath, in the top left corner opposite the keys.</summary>
    public static LevelTitle AddLevelTitle(RectTransform canvasRoot)
    {
        var holder = UiNodes.Create("LevelTitle", canvasRoot.transform, Vector2.Zero, Vector2.Zero, new Vector2(300, 100), new Vector2(520, 150));
        var title = holder.AddComponent<LevelTitle>();
        title.Level = Label(holder, "TxtLevel", new Vector2(0, -28), 76, Color.White, TextAlignment.MiddleLeft);
        title.Mission = Label(holder, "TxtMission", new Vector2(0, 40), 42, Gold, TextAlignment.MiddleLeft);
        return title;
    }

    /// <summary>Spare stage marks on the route bar: more than any level has stages.</summary>
    public const int RouteMarks = 12;

    private static readonly Color TrackColor = new(24, 30, 60, 170);
    private static readonly Color MarkOpen = new(200, 206, 226);

    /// <summary>The route bar under the level title: a dark track, a gold fill and a mark for each stage.</summary>
    public static RouteProgress AddRouteProgress(RectTransform canvasRoot)
    {
        const float width = 470f;
        const float height = 14f;
        var holder = UiNodes.Create("RouteProgress", canvasRoot.transform, Vector2.Zero, Vector2.Zero, new Vector2(40 + (width / 2), 196), new Vector2(width, 34));
        var progress = holder.AddComponent<RouteProgress>();
        var track = UiNodes.Create("Track", holder.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, height));
        var back = track.AddComponent<Image>();
        back.Color = TrackColor;
        back.CornerRadius = height / 2;
        back.RaycastTarget = false;

        var fill = UiNodes.Create("Fill", track.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        fill.Color = Gold;
        fill.CornerRadius = height / 2;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;

        for (var i = 0; i < RouteMarks; i++)
        {
            var ring = UiNodes.Create("Mark_" + i, track.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(24, 24));
            var outline = ring.AddComponent<Image>();
            outline.Color = Outline;
            outline.CornerRadius = 12;
            outline.RaycastTarget = false;
            var dot = UiNodes.Create("Dot", ring.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-7, -7)).AddComponent<Image>();
            dot.Color = MarkOpen;
            dot.CornerRadius = 8.5f;
            dot.RaycastTarget = false;
            ring.gameObject.SetActive(false);
            progress.Marks.Add(ring);
            progress.MarkFaces.Add(dot);
        }

        progress.Track = track;
        progress.Fill = fill;
        progress.MarkOpen = MarkOpen;
        progress.MarkDone = Gold;
        return progress;
    }

    /// <summary>The two warning arrows, at the left and right edges of the play screen; hidden until traffic is about to come in unseen.</summary>
    public static CrossingWarning AddCrossingWarning(RectTransform canvasRoot)
    {
        var holder = UiNodes.Create("CrossingWarning", canvasRoot.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var warning = holder.AddComponent<CrossingWarning>();
        warning.Left = WarningArrow(holder, "ArrowLeft", 78, ScreenIconArt.WarnLeft);
        warning.Right = WarningArrow(holder, "ArrowRight", Canvas.ReferenceWidth - 78, ScreenIconArt.WarnRight);
        return warning;
    }

    private static RectTransform WarningArrow(RectTransform holder, string name, float x, string sprite)
    {
        var arrow = UiNodes.Create(name, holder.transform, Vector2.Zero, Vector2.Zero, new Vector2(x, 900), new Vector2(120, 120));
        var image = arrow.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        arrow.gameObject.SetActive(false);
        return arrow;
    }

    /// <summary>The hint near the bottom of the play screen's safe area: a dark pill with the pulsing words and a hand pressing beside them.</summary>
    public static HoldToDriveHint AddDriveHint(RectTransform playScreen)
    {
        var holder = UiNodes.Create("HoldToDriveHint", playScreen.transform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -140), new Vector2(760, 124));
        var hint = holder.AddComponent<HoldToDriveHint>();
        var panel = UiNodes.Create("Panel", holder.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

        var pill = UiNodes.Create("Pill", panel.transform, Vector2.Zero, Vector2.One, new Vector2(-60, 0), new Vector2(-120, 0)).AddComponent<Image>();
        pill.Color = PillColor;
        pill.CornerRadius = 70;
        pill.RaycastTarget = false;

        var label = UiNodes.Create("TxtHint", panel.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-60, 0), new Vector2(640, 110));
        var text = label.AddComponent<Text>();
        text.Value = HoldToDriveHint.HoldText;
        text.FontSize = 64;
        text.Bold = true;
        text.Color = Color.White;
        text.Outline = true;
        text.OutlineColor = Outline;

        var ripple = UiNodes.Create("Ripple", panel.transform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-88, -45), new Vector2(130, 130)).AddComponent<Image>();
        ripple.Color = Color.White.WithAlpha(0.7f);
        ripple.CornerRadius = 65;
        ripple.RaycastTarget = false;

        // The hand's fingertip sits at the top of its picture, on the ripple's centre.
        var hand = UiNodes.Create("Hand", panel.transform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-80, 15), new Vector2(150, 150));
        var handImage = hand.AddComponent<Image>();
        handImage.Sprite = HandSprite;
        handImage.RaycastTarget = false;

        hint.Panel = panel.gameObject;
        hint.Label = text;
        hint.Pill = pill.RectTransform;
        hint.Hand = hand;
        hint.Ripple = ripple;
        return hint;
    }

    /// <summary>
    /// The cover shown when the level cannot be loaded: a dimmed screen that takes the touches, a card with the
    /// problem line and a gold button that goes on with the next level. Hidden until needed.
    /// </summary>
    public static LevelProblemCard AddLevelProblem(RectTransform canvasRoot)
    {
        var holder = UiNodes.Create("LevelProblemCard", canvasRoot.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var widget = holder.AddComponent<LevelProblemCard>();
        var panel = UiNodes.Create("Panel", holder.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var dim = panel.AddComponent<Image>();
        dim.Color = Outline.WithAlpha(0.55f);

        var card = UiNodes.Create("Card", panel.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(940, 520)).AddComponent<Image>();
        card.Color = Color.White;
        card.CornerRadius = 48;
        card.RaycastTarget = false;
        var band = UiNodes.Create("Band", card.transform, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 34), new Vector2(-96, 22)).AddComponent<Image>();
        band.Color = ProblemRed;
        band.CornerRadius = 14;
        band.RaycastTarget = false;

        var line = UiNodes.Create("TxtProblem", card.transform, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 175), new Vector2(-110, 230)).AddComponent<Text>();
        line.FontSize = 44;
        line.Bold = true;
        line.Color = Outline;
        line.Alignment = TextAlignment.MiddleCenter;

        var button = UiNodes.Create("BtnSkip", card.transform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -100), new Vector2(560, 136));
        var face = button.AddComponent<Image>();
        face.Color = Gold;
        face.CornerRadius = 68;
        var skip = button.AddComponent<Button>();
        var label = UiNodes.Create("TxtSkip", button.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).AddComponent<Text>();
        label.FontSize = 56;
        label.Bold = true;
        label.Color = Color.White;
        label.Outline = true;
        label.OutlineColor = Outline;

        panel.gameObject.SetActive(false);
        widget.Panel = panel.gameObject;
        widget.TxtProblem = line;
        widget.BtnSkip = skip;
        widget.TxtSkip = label;
        return widget;
    }

    private static Text Label(RectTransform parent, string name, Vector2 position, float size, Color color, TextAlignment alignment)
    {
        var text = UiNodes.Create(name, parent.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, new Vector2(520, size * 1.3f)).AddComponent<Text>();
        text.FontSize = size;
        text.Bold = true;
        text.Color = color;
        text.Alignment = alignment;
        text.Outline = true;
        text.OutlineColor = Outline;
        return text;
    }
}
