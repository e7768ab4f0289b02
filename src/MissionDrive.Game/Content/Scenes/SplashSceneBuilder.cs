/*
 * Builds the loading scene through Build, which Register ties to the splash scene's name. Build
 * lays out the backdrop, then the titles, then the SplashScene component with its loading bar, and
 * finishes with the ad holder. Creation order is also paint order, since later siblings cover
 * earlier ones, so the backdrop has to come first. Test switches have to be set before Build runs,
 * because it copies their values onto the component.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// "SplashScene": the loading screen (a sunny street with the taxi, the title and the loading bar) with
/// its <see cref="SplashScene"/> component, then the persistent ad holder. The splash wakes first, so
/// the save record is ready before any ad object looks at it.
/// </summary>
public static class SplashSceneBuilder
{
    public const string TitleTop = "MISSION";
    public const string TitleBottom = "DRIVE";
    public const string Tagline = "Drive \u00b7 Stop \u00b7 Deliver";
    public static readonly Vector2 BarSize = new(800, 40);

    private static readonly Color Outline = new(24, 30, 60, 230);

    /// <summary>The splash's test switches for scenes built in the current world (none by default).</summary>
    public static SplashTestSwitches TestSwitches
    {
        // Both accessors go through World.Current, so a value set under one world is not seen from
        // another.
        get => World.Current.State<Switches>().Value;
        set => World.Current.State<Switches>().Value = value;
    }

    public static void Register() => SceneRegistry.Register(Constants.SplashScene, Build);

    public static void Build(World world)
    {
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var canvas = canvasObject.AddComponent<RectTransform>();
        canvas.FillParent();

        Backdrop(canvas);
        var top = Text(canvas, "TxtTitleTop", new Vector2(0, -560), new Vector2(1000, 180), 150, Color.White, TitleTop);
        top.Outline = true;
        top.OutlineColor = Outline;
        var bottom = Text(canvas, "TxtTitleBottom", new Vector2(0, -390), new Vector2(1000, 230), 210, Palette.TaxiYellow, TitleBottom);
        bottom.Outline = true;
        bottom.OutlineColor = Outline;
        var tagline = Text(canvas, "TxtTagline", new Vector2(0, -235), new Vector2(1000, 80), 54, Color.White, Tagline);
        tagline.Outline = true;
        tagline.OutlineColor = Outline;

        var splash = canvasObject.AddComponent<SplashScene>();
        var switches = TestSwitches;
        splash.IsTest = switches.IsTest;
        splash.IsTestFull = switches.IsTestFull;
        splash.LevelTest = switches.LevelTest;
        splash.Bar = LoadingBar(canvas);

        AdsHolderBuilder.Build();
    }

    private static void Backdrop(RectTransform canvas)
    {
        // Equal anchors pin a shape to one point and size gives its extent; differing anchors
        // stretch it between them, and a zero size then adds no margin. The sky covers the whole
        // canvas this way.
        Panel(canvas, "Sky", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Palette.Sky);
        // Radius 110 is half of 220, which turns the square into a disc; the clouds and hills
        // likewise use half their height.
        Panel(canvas, "Sun", new Vector2(0.82f, 0.1f), new Vector2(0.82f, 0.1f), Vector2.Zero, new Vector2(220, 220), Palette.Gold, 110);
        Panel(canvas, "Cloud", new Vector2(0.22f, 0.14f), new Vector2(0.22f, 0.14f), Vector2.Zero, new Vector2(300, 90), Color.White.WithAlpha(0.9f), 45);
        Panel(canvas, "CloudSmall", new Vector2(0.3f, 0.11f), new Vector2(0.3f, 0.11f), Vector2.Zero, new Vector2(160, 70), Color.White.WithAlpha(0.9f), 35);
        Panel(canvas, "HillBack", new Vector2(0.15f, 0.63f), new Vector2(0.15f, 0.63f), Vector2.Zero, new Vector2(1500, 560), Palette.GrassDark, 280);
        Panel(canvas, "HillFront", new Vector2(0.9f, 0.66f), new Vector2(0.9f, 0.66f), Vector2.Zero, new Vector2(1400, 480), Palette.Grass, 240);
        Panel(canvas, "Ground", new Vector2(0, 0.64f), Vector2.One, Vector2.Zero, Vector2.Zero, Palette.Grass);
        Panel(canvas, "Road", new Vector2(0, 0.7f), new Vector2(1, 0.81f), Vector2.Zero, Vector2.Zero, Palette.Asphalt);
        for (var i = 0; i < 6; i++)
        {
            // Centres the dashes in six equal columns: i = 0 gives 0.5 / 6, about 0.083, and i = 5
            // gives about 0.917. The height 0.755 is midway between the road's edges at 0.7 and
            // 0.81.
            Panel(canvas, "Dash" + i, new Vector2((i + 0.5f) / 6f, 0.755f), new Vector2((i + 0.5f) / 6f, 0.755f), Vector2.Zero, new Vector2(90, 14), Palette.RoadLine, 7);
        }

        // Starts at 0.81, where the road ends, so moving the road means moving this and the dashes
        // too.
        Panel(canvas, "Kerb", new Vector2(0, 0.81f), new Vector2(1, 0.815f), Vector2.Zero, Vector2.Zero, Palette.Sidewalk);
        var taxi = UiNodes.Create("Taxi", canvas.transform, new Vector2(0.3f, 0.73f), new Vector2(0.3f, 0.73f), Vector2.Zero, new Vector2(330, 330));
        var taxiImage = taxi.AddComponent<Image>();
        taxiImage.Sprite = "c_0";
        taxiImage.RaycastTarget = false;
    }

    private static RectTransform LoadingBar(RectTransform canvas)
    {
        var label = Text(canvas, "TxtLoading", new Vector2(0, 640), new Vector2(800, 70), 48, Color.White, "LOADING...");
        label.Outline = true;
        label.OutlineColor = Outline;
        // The track is 24 units larger than the bar each way, 824 by 64, which leaves a 12 unit
        // rim; its radius is half the height, 32.
        var track = Panel(canvas, "BarTrack", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 720), BarSize + new Vector2(24, 24), Palette.Navy, (BarSize.Y + 24) / 2);
        var bar = UiNodes.Create("Bar", track.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(12, 0), BarSize);
        // With the pivot on the left edge, raising the x scale from its initial 0 grows the bar to
        // the right: 0.5 would fill the left 400 of its 800 units.
        bar.Pivot = new Vector2(0, 0.5f);
        var fill = bar.AddComponent<Image>();
        fill.Color = Palette.TaxiYellow;
        fill.CornerRadius = BarSize.Y / 2;
        fill.RaycastTarget = false;
        bar.transform.LocalScale = new Vector3(0f, 1f, 1f);
        return bar;
    }

    private static RectTransform Panel(RectTransform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Color color, float radius = 0f)
    {
        var node = UiNodes.Create(name, parent.transform, anchorMin, anchorMax, position, size);
        var image = node.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return node;
    }

    /// <summary>
    /// Returns the component so that callers can add an outline. The position counts from the
    /// parent's centre, negative y being above it.
    /// </summary>
    private static Text Text(RectTransform parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, string words)
    {
        var text = UiNodes.Create(name, parent.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size).AddComponent<Text>();
        text.Value = words;
        text.FontSize = fontSize;
        text.Bold = true;
        text.Color = color;
        return text;
    }

    /// <summary>
    /// A mutable box around the immutable record: the world state hands out this object, and the
    /// TestSwitches setter swaps the record inside it. A fresh one starts with both flags false and
    /// level 0.
    /// </summary>
    private sealed class Switches
    {
        public SplashTestSwitches Value { get; set; } = new();
    }
}
