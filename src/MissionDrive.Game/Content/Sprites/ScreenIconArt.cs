using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Sprites;

/// <summary>
/// Icons of the home screen and the settings: the mission-strip badges, the gear, the garage and no-ads
/// buttons, the music, sound, full-screen and graphics symbols, the on/off switch and the close cross. Same chunky outlined style as
/// the item icons.
/// </summary>
internal static class ScreenIconArt
{
    private static readonly Color White = new(255, 255, 255, 255);
    private static readonly Color Shine = new(255, 255, 255, 120);
    private static readonly Color Gold = new(255, 196, 38, 255);
    private static readonly Color GoldDark = new(214, 128, 20, 255);
    private static readonly Color GoldLight = new(255, 232, 120, 255);
    private static readonly Color Green = new(76, 204, 96, 255);
    private static readonly Color Grey = new(170, 176, 194, 255);
    private static readonly Color Red = new(236, 64, 64, 255);

    /// <summary>The arrow at the left edge of the play screen for traffic about to come in from the left.</summary>
    public const string WarnLeft = "warn_left";

    public const string WarnRight = "warn_right";

    public static readonly (string Name, Action<IconCanvas> Draw)[] All =
    {
        ("slot_on", SlotOn),
        ("slot_off", SlotOff),
        ("garage", Garage),
        ("no_ads", NoAds),
        ("music", Music),
        ("sound", Sound),
        ("switch_on", c => Switch(c, on: true)),
        ("switch_off", c => Switch(c, on: false)),
        ("close", Close),
        ("gear", Gear),
        (WarnLeft, c => Warning(c, left: true)),
        (WarnRight, c => Warning(c, left: false)),
        ("full_screen", FullScreen),
        ("graphics", Graphics),
    };

    /// <summary>The badge of the current mission: warm gold with a bright rim.</summary>
    public static void SlotOn(IconCanvas c)
    {
        c.InkRound(4, 6, 92, 90, 26, GoldDark);
        c.Round(4, 4, 92, 86, 26, Gold);
        c.Round(12, 12, 76, 70, 20, GoldLight);
        c.Round(16, 16, 68, 62, 17, new Color(255, 246, 214, 255));
        c.Round(20, 8, 40, 6, 3, Shine);
    }

    /// <summary>The badge of the other missions: pale, so the current one stands out.</summary>
    public static void SlotOff(IconCanvas c)
    {
        var edge = new Color(150, 164, 196, 255);
        c.InkRound(4, 6, 92, 90, 26, IconCanvas.Shade(edge, 0.8f));
        c.Round(4, 4, 92, 86, 26, edge);
        c.Round(12, 12, 76, 70, 20, new Color(226, 232, 246, 255));
        c.Round(20, 8, 40, 6, 3, Shine);
    }

    /// <summary>A garage with its door half up and a car's front in the doorway.</summary>
    public static void Garage(IconCanvas c)
    {
        var wall = new Color(246, 240, 226, 255);
        var roof = new Color(232, 88, 64, 255);
        var door = new Color(150, 160, 186, 255);
        c.InkRound(14, 38, 72, 50, 4, wall);
        c.Triangle(50, 8 - IconCanvas.Outline, 4 - IconCanvas.Outline, 42 + IconCanvas.Outline, 96 + IconCanvas.Outline, 42 + IconCanvas.Outline, IconCanvas.Ink);
        c.Triangle(50, 12, 8, 40, 92, 40, roof);
        c.Rect(24, 50, 52, 38, IconCanvas.Ink);
        c.Rect(27, 53, 46, 18, door);
        for (var i = 0; i < 3; i++)
        {
            c.Rect(27, 56 + (i * 5), 46, 1.6f, IconCanvas.Shade(door, 0.8f));
        }

        var car = new Color(255, 200, 40, 255);
        c.Round(30, 72, 40, 16, 5, car);
        c.Round(35, 74, 30, 6, 2, new Color(150, 220, 255, 255));
        c.Circle(36, 83, 3, White);
        c.Circle(64, 83, 3, White);
    }

    /// <summary>"ADS" on a white disc, struck through.</summary>
    public static void NoAds(IconCanvas c)
    {
        c.InkCircle(50, 50, 40, White);
        c.Label("ADS", 50, 51, 26, IconCanvas.Ink);
        c.Ring(50, 50, 32, 40, 0, 360, Red);
        c.Line(24, 76, 76, 24, 8, Red);
    }

    /// <summary>Two beamed notes.</summary>
    public static void Music(IconCanvas c)
    {
        var note = new Color(120, 96, 230, 255);
        var o = IconCanvas.Outline;
        c.Line(40, 24, 40, 70, 7 + (o * 2), IconCanvas.Ink);
        c.Line(74, 18, 74, 62, 7 + (o * 2), IconCanvas.Ink);
        c.Line(40, 24, 74, 16, 12 + (o * 2), IconCanvas.Ink);
        c.Ellipse(31, 72, 13 + o, 10 + o, IconCanvas.Ink);
        c.Ellipse(65, 64, 13 + o, 10 + o, IconCanvas.Ink);
        c.Line(40, 24, 40, 70, 7, note);
        c.Line(74, 18, 74, 62, 7, note);
        c.Line(40, 24, 74, 16, 12, note);
        c.Ellipse(31, 72, 13, 10, note);
        c.Ellipse(65, 64, 13, 10, note);
        c.Ellipse(27, 69, 4, 3, Shine);
        c.Ellipse(61, 61, 4, 3, Shine);
    }

    /// <summary>A loudspeaker with two sound waves.</summary>
    public static void Sound(IconCanvas c)
    {
        var body = new Color(62, 152, 250, 255);
        var o = IconCanvas.Outline;
        c.Round(12 - o, 36 - o, 20 + (o * 2), 28 + (o * 2), 4, IconCanvas.Ink);
        c.Triangle(28, 50, 56 + o, 14 - (o * 1.6f), 56 + o, 86 + (o * 1.6f), IconCanvas.Ink);
        c.Round(12, 36, 20, 28, 3, body);
        c.Triangle(30, 50, 54, 18, 54, 82, body);
        c.Ring(56, 50, 14 - o, 20 + o, -50, 50, IconCanvas.Ink);
        c.Ring(56, 50, 28 - o, 34 + o, -50, 50, IconCanvas.Ink);
        c.Ring(56, 50, 14, 20, -46, 46, body);
        c.Ring(56, 50, 28, 34, -46, 46, body);
        c.Round(15, 39, 6, 10, 2, Shine);
    }

    /// <summary>A pill switch across the middle of the sprite: green with the knob right and "ON", or grey, knob left, "OFF".</summary>
    public static void Switch(IconCanvas c, bool on)
    {
        var track = on ? Green : Grey;
        c.InkRound(6, 28, 88, 44, 22, IconCanvas.Shade(track, 0.8f));
        c.Round(6, 28, 88, 40, 20, track);
        c.Round(14, 31, 56, 6, 3, Shine);
        var knobX = on ? 72f : 28f;
        c.InkCircle(knobX, 49, 17, White);
        c.Circle(knobX, 47, 14, new Color(244, 246, 252, 255));
        c.Label(on ? "ON" : "OFF", on ? 36 : 66, 49, on ? 17 : 16, White);
    }

    /// <summary>A bold eight-toothed gear that still reads as one at button size.</summary>
    public static void Gear(IconCanvas c)
    {
        var steel = new Color(236, 240, 248, 255);
        var o = IconCanvas.Outline;
        for (var i = 0; i < 4; i++)
        {
            c.Turned(50, 50, 22 + (o * 2), 84 + (o * 2), i * 45f, IconCanvas.Ink);
        }

        c.Circle(50, 50, 33 + o, IconCanvas.Ink);
        for (var i = 0; i < 4; i++)
        {
            c.Turned(50, 50, 22, 84, i * 45f, steel);
        }

        c.Circle(50, 50, 33, steel);
        c.Ring(50, 50, 24, 28, 0, 360, new Color(190, 200, 220, 255));
        c.Circle(50, 50, 13 + o, IconCanvas.Ink);
        c.Circle(50, 50, 13, new Color(98, 116, 150, 255));
        c.Ring(50, 50, 29, 32, 200, 260, Shine);
    }

    /// <summary>A white cross for a red round button.</summary>
    public static void Close(IconCanvas c)
    {
        var o = IconCanvas.Outline;
        c.Line(28, 28, 72, 72, 14 + (o * 2), IconCanvas.Ink);
        c.Line(72, 28, 28, 72, 14 + (o * 2), IconCanvas.Ink);
        c.Line(28, 28, 72, 72, 14, White);
        c.Line(72, 28, 28, 72, 14, White);
    }

    /// <summary>An amber disc with a white arrowhead pointing out to the side traffic comes from.</summary>
    public static void Warning(IconCanvas c, bool left)
    {
        var amber = new Color(255, 170, 28, 255);
        var o = IconCanvas.Outline;
        c.InkCircle(50, 50, 44, amber);
        c.Ring(50, 50, 36, 41, 200, 260, Shine);
        var tip = left ? 27f : 73f;
        var back = left ? 60f : 40f;
        c.Line(back, 28, tip, 50, 12 + (o * 2), IconCanvas.Ink);
        c.Line(tip, 50, back, 72, 12 + (o * 2), IconCanvas.Ink);
        c.Line(back, 28, tip, 50, 12, White);
        c.Line(tip, 50, back, 72, 12, White);
        var tail = left ? 74f : 26f;
        c.Line(tail, 50, tip + (left ? 4f : -4f), 50, 12 + (o * 2), IconCanvas.Ink);
        c.Line(tail, 50, tip + (left ? 4f : -4f), 50, 12, White);
    }

    /// <summary>A screen with four corner arrows pointing out to its edges.</summary>
    public static void FullScreen(IconCanvas c)
    {
        var screen = new Color(236, 240, 248, 255);
        var arrow = new Color(255, 150, 40, 255);
        var o = IconCanvas.Outline;
        c.InkRound(18, 26, 64, 48, 8, screen);
        c.Round(24, 32, 52, 36, 5, new Color(120, 200, 255, 255));
        foreach (var (x, y, dx, dy) in new[] { (10f, 16f, 1f, 1f), (90f, 16f, -1f, 1f), (10f, 84f, 1f, -1f), (90f, 84f, -1f, -1f) })
        {
            c.Line(x, y, x + (16 * dx), y, 7 + (o * 2), IconCanvas.Ink);
            c.Line(x, y, x, y + (16 * dy), 7 + (o * 2), IconCanvas.Ink);
            c.Line(x, y, x + (16 * dx), y, 7, arrow);
            c.Line(x, y, x, y + (16 * dy), 7, arrow);
        }
    }

    /// <summary>A little picture: a sun over green hills in a frame.</summary>
    public static void Graphics(IconCanvas c)
    {
        var frame = new Color(236, 240, 248, 255);
        c.InkRound(10, 18, 80, 64, 10, frame);
        c.Round(17, 25, 66, 50, 6, new Color(120, 200, 255, 255));
        c.Circle(66, 40, 8, Gold);
        c.Triangle(17, 75, 42, 42, 67, 75, Green);
        c.Triangle(44, 75, 64, 52, 83, 75, new Color(46, 160, 72, 255));
        c.Round(22, 30, 26, 5, 2, Shine);
    }
}
