/*
 * Draws the interface's general item and button icons on a 100-unit canvas, layering simple shapes
 * from back to front. All links sprite names to the drawing methods, and GameSprites bakes them
 * from there. Joined shapes such as the key and the hand get their ink first and their fills
 * afterwards, so no dark line crosses a joint. Highlights come late because they are laid over
 * finished colours.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Sprites;

/// <summary>The interface's item and button icons: chunky, outlined, bright.</summary>
public static class IconArt
{
    private static readonly Color Gold = new(255, 196, 38, 255);
    private static readonly Color GoldDark = new(214, 128, 20, 255);
    private static readonly Color GoldLight = new(255, 232, 120, 255);
    private static readonly Color White = new(255, 255, 255, 255);
    private static readonly Color Shine = new(255, 255, 255, 150);

    /// <summary>
    /// The names are the keys the sprites are baked under, so renaming one means changing its users
    /// too. The native ad takes its name from the ad network's constant, which keeps both sides
    /// equal.
    /// </summary>
    public static readonly (string Name, Action<IconCanvas> Draw)[] All =
    {
        ("coin", Coin),
        ("star", Star),
        ("key", Key),
        ("chest", Chest),
        ("settings", Settings),
        ("shop", Shop),
        ("replay", Replay),
        ("hand", Hand),
        (Platform.Ads.SecondNetwork.SecondNetworkStandIn.NativeImageTexture, NativeAd),
        ("video", Video),
    };

    private static void Coin(IconCanvas c)
    {
        // The gold face sits 4 units above its dark base: the base ends at y 92 and the face at
        // 86, leaving a strip below that reads as the coin's thickness. The inner pair of discs, 1
        // unit apart, makes a groove that is wider at the top.
        c.InkCircle(50, 52, 40, GoldDark);
        c.Circle(50, 48, 38, Gold);
        c.Circle(50, 48, 29, GoldDark);
        c.Circle(50, 49, 27, Gold);
        c.Star(50, 49, 17, 7.5f, GoldLight);
        c.Ring(50, 48, 31, 35, 200, 250, Shine);
    }

    private static void Star(IconCanvas c)
    {
        c.Star(50, 54, 48, 22, IconCanvas.Ink);
        c.Star(50, 54, 42, 19, GoldDark);
        // Raising the gold star 3 units over the dark one leaves a shaded lower edge.
        c.Star(50, 51, 40, 18, Gold);
        c.Star(44, 44, 14, 6, GoldLight);
    }

    private static void Key(IconCanvas c)
    {
        var o = IconCanvas.Outline;
        // The two bits start on the shaft's centre line, at (58, 42) and (66, 34). The bow's ink
        // also reaches inward, to radius 4.8, so the hole keeps a dark edge.
        c.Line(42, 58, 74, 26, 13 + (o * 2), IconCanvas.Ink);
        c.Line(58, 42, 70, 54, 11 + (o * 2), IconCanvas.Ink);
        c.Line(66, 34, 78, 46, 11 + (o * 2), IconCanvas.Ink);
        c.Ring(30, 70, 8 - o, 21 + o, 0, 360, IconCanvas.Ink);
        c.Line(42, 58, 74, 26, 13, Gold);
        c.Line(58, 42, 70, 54, 11, Gold);
        c.Line(66, 34, 78, 46, 11, Gold);
        c.Ring(30, 70, 8, 21, 0, 360, Gold);
        c.Ring(30, 70, 13, 17, 200, 260, Shine);
        c.Line(46, 52, 66, 32, 3, GoldLight);
    }

    /// <summary>The picture of the native test ads: a bright tile with a star.</summary>
    public static void NativeAd(IconCanvas c)
    {
        var blue = new Color(47, 128, 237, 255);
        c.InkRound(8, 8, 84, 84, 18, blue);
        // Lighten moves each channel 18 % of the way to 255, turning (47, 128, 237) into (84, 150,
        // 240).
        c.Round(8, 8, 84, 30, 18, IconCanvas.Lighten(blue, 0.18f));
        c.Star(50, 54, 30, 13, IconCanvas.Ink);
        c.Star(50, 52, 26, 11, Gold);
        c.Round(16, 14, 40, 8, 4, Shine);
    }

    private static void Chest(IconCanvas c)
    {
        var wood = new Color(176, 98, 44, 255);
        var woodDark = new Color(120, 62, 28, 255);
        c.InkRound(12, 44, 76, 44, 6, wood);
        c.Rect(12, 44, 76, 6, woodDark);
        // The lid is drawn over the body's top edge. The straps follow and run from y 18 to 88
        // across both, and the lock goes last because it covers the joint.
        c.InkRound(12, 18, 76, 30, 14, IconCanvas.Shade(wood, 1.12f));
        c.Rect(12, 40, 76, 8, woodDark);
        c.Rect(22, 18, 10, 70, Gold);
        c.Rect(68, 18, 10, 70, Gold);
        c.InkRound(42, 36, 16, 22, 4, Gold);
        c.Circle(50, 45, 3, IconCanvas.Ink);
        c.Rect(49, 45, 2.4f, 7, IconCanvas.Ink);
        c.Round(18, 22, 30, 5, 2.5f, new Color(255, 255, 255, 90));
    }

    private static void Settings(IconCanvas c)
    {
        var steel = new Color(228, 234, 244, 255);
        // Each bar passes through the centre and supplies two opposite ends, so eight bars at
        // 22.5-degree steps go right round with 16 ends. Ink for the bars and the disc is finished
        // before any steel, or one bar's ink would cover its neighbour.
        for (var i = 0; i < 8; i++)
        {
            c.Turned(50, 50, 18 + (IconCanvas.Outline * 2), 84 + (IconCanvas.Outline * 2), i * 22.5f, IconCanvas.Ink);
        }

        c.Circle(50, 50, 34 + IconCanvas.Outline, IconCanvas.Ink);
        for (var i = 0; i < 8; i++)
        {
            c.Turned(50, 50, 18, 84, i * 22.5f, steel);
        }

        c.Circle(50, 50, 34, steel);
        c.Ring(50, 50, 27, 31, 0, 360, new Color(178, 190, 210, 255));
        c.Circle(50, 50, 14 + IconCanvas.Outline, IconCanvas.Ink);
        c.Circle(50, 50, 14, new Color(110, 128, 160, 255));
    }

    private static void Shop(IconCanvas c)
    {
        var bag = new Color(255, 106, 120, 255);
        // The handle precedes the bag, whose top edge then hides the handle's ends.
        c.Ring(50, 36, 13, 21 + IconCanvas.Outline, 180, 360, IconCanvas.Ink);
        c.Ring(50, 36, 15, 20, 180, 360, White);
        c.InkRound(18, 34, 64, 54, 10, bag);
        c.Round(18, 34, 64, 12, 6, IconCanvas.Shade(bag, 0.85f));
        c.Circle(36, 44, 4, IconCanvas.Ink);
        c.Circle(64, 44, 4, IconCanvas.Ink);
        c.Star(50, 66, 13, 6, Gold);
        c.Round(24, 52, 6, 28, 3, new Color(255, 255, 255, 80));
    }

    private static void Replay(IconCanvas c)
    {
        var green = new Color(76, 214, 120, 255);
        c.Ring(50, 52, 22 - IconCanvas.Outline, 36 + IconCanvas.Outline, 30, 320, IconCanvas.Ink);
        // The green arc stops 6 degrees short of the ink at both ends. At the middle radius of 29
        // that is about 3 units, close to the normal outline.
        c.Ring(50, 52, 22, 36, 36, 314, green);
        // Radius 29 is the middle of the band from 22 to 36, and 30 degrees is where the ink
        // starts, so the arrowhead is centred on the arc's end at about (75.1, 66.5).
        var tip = AngleEnd(50, 52, 29, 30);
        c.Triangle(tip.X + 22, tip.Y - 6, tip.X - 14, tip.Y - 20, tip.X - 2, tip.Y + 20, IconCanvas.Ink);
        c.Triangle(tip.X + 15, tip.Y - 5, tip.X - 10, tip.Y - 15, tip.X - 1, tip.Y + 13, green);
        c.Ring(50, 52, 30, 34, 150, 220, Shine);
    }

    /// <summary>A hand pressing with its index finger, fingertip at the top centre (about x 44, y 6).</summary>
    private static void Hand(IconCanvas c)
    {
        var skin = new Color(255, 214, 170, 255);
        var o = IconCanvas.Outline;

        // Ink first for every part, then the fills, so the parts merge into one outlined shape.
        c.Round(37 - o, 4 - o, 16 + (o * 2), 56 + (o * 2), 8 + o, IconCanvas.Ink);
        c.Round(51 - o, 34 - o, 14 + (o * 2), 30 + (o * 2), 7 + o, IconCanvas.Ink);
        c.Round(63 - o, 38 - o, 13 + (o * 2), 28 + (o * 2), 6.5f + o, IconCanvas.Ink);
        c.Round(74 - o, 43 - o, 12 + (o * 2), 24 + (o * 2), 6 + o, IconCanvas.Ink);
        c.Line(22, 52, 38, 70, 13 + (o * 2), IconCanvas.Ink);
        c.Round(33 - o, 50 - o, 53 + (o * 2), 40 + (o * 2), 16 + o, IconCanvas.Ink);
        c.Round(37, 4, 16, 56, 8, skin);
        c.Round(51, 34, 14, 30, 7, skin);
        c.Round(63, 38, 13, 28, 6.5f, skin);
        c.Round(74, 43, 12, 24, 6, skin);
        c.Line(22, 52, 38, 70, 13, skin);
        c.Round(33, 50, 53, 40, 16, skin);
        c.Round(40, 9, 5, 18, 2.5f, new Color(255, 255, 255, 120));
        // The cuff's rim is set by hand instead of with InkRound: 1 unit above and below, 3 at the
        // sides.
        c.Round(36, 88, 46, 10, 3, IconCanvas.Ink);
        c.Round(39, 89, 40, 8, 3, new Color(90, 170, 255, 255));
    }

    /// <summary>The badge of a button that plays a rewarded ad: a video camera with a play mark.</summary>
    public static void Video(IconCanvas c)
    {
        var o = IconCanvas.Outline;
        var red = new Color(240, 72, 72, 255);
        c.Triangle(66 - o, 50, 92 + o, 28 - (o * 1.6f), 92 + o, 72 + (o * 1.6f), IconCanvas.Ink);
        c.InkRound(8, 26, 62, 48, 10, White);
        // This triangle comes after the body and starts 2 units inside it, so its white breaks
        // through the body's ink rim and joins the two parts.
        c.Triangle(68, 50, 90, 32, 90, 68, White);
        c.Triangle(29, 37, 29, 63, 51, 50, red);
        c.Round(14, 30, 22, 6, 3, new Color(200, 210, 230, 255));
    }

    /// <summary>
    /// Converts an angle and radius to a point. Because y grows downwards, degrees run clockwise
    /// from the right, matching the angles given to Ring.
    /// </summary>
    private static Vector2 AngleEnd(float cx, float cy, float r, float degrees)
    {
        var a = degrees * (MathF.PI / 180f);
        return new Vector2(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
    }
}
