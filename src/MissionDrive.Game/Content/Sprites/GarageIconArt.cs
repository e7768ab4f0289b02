/*
 * Draws the garage's tab plates, marks and trail previews as layered shapes on a 100-unit canvas.
 * BuildList runs once when the class is initialised and stores only names with delegates; the
 * drawing happens later, when GameSprites walks All. Shapes that should read as one object put
 * down their ink for the joined parts first and their colours afterwards, because ink drawn in
 * between would leave a dark seam. Small helpers such as Leaf, Bubble and Sparkle repeat one motif
 * at several sizes.
 */
using System.Numerics;
using MissionDrive.Game.Content.Garage;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Sprites;

/// <summary>The garage's icons in the interface's outlined style: tabs, marks, the ad mark and the eight trail previews.</summary>
internal static class GarageIconArt
{
    private static readonly Color White = new(255, 255, 255, 255);
    private static readonly Color Gold = new(255, 196, 38, 255);
    private static readonly Color GoldDark = new(214, 128, 20, 255);
    private static readonly Color Shine = new(255, 255, 255, 150);
    private static readonly Color Red = new(236, 76, 76, 255);

    public static readonly (string Name, Action<IconCanvas> Draw)[] All = BuildList();

    private static (string, Action<IconCanvas>)[] BuildList()
    {
        var list = new List<(string, Action<IconCanvas>)>
        {
            (GarageSprites.CoinOff, CoinOff),
            (GarageSprites.TabOn, c => Tab(c, new Color(255, 168, 46, 255))),
            (GarageSprites.TabOff, c => Tab(c, new Color(96, 112, 164, 255))),
            (GarageSprites.Trails, TrailsTab),
            (GarageSprites.Lock, Lock),
            (GarageSprites.Check, Check),
            (GarageSprites.NoTrail, NoTrail),
        };
        // The position in this array decides the sprite name: Cloud gets the prefix plus 1 and
        // Sparks the prefix plus 8. Reordering it would put the wrong picture on a trail, so new
        // trails belong at the end.
        Action<IconCanvas>[] trails = { Cloud, Rainbow, Flames, Stars, Bubbles, Leaves, Neon, Sparks };
        for (var i = 0; i < trails.Length; i++)
        {
            list.Add((GarageSprites.TrailPrefix + (i + 1), trails[i]));
        }

        return list.ToArray();
    }

    /// <summary>
    /// Uses the same discs and star as the coin in IconArt, in greys and without the shine, so the
    /// two pictures line up when one replaces the other. A change of shape belongs in both.
    /// </summary>
    private static void CoinOff(IconCanvas c)
    {
        c.InkCircle(50, 52, 40, new Color(132, 136, 150, 255));
        c.Circle(50, 48, 38, new Color(190, 194, 206, 255));
        c.Circle(50, 48, 29, new Color(150, 154, 168, 255));
        c.Circle(50, 49, 27, new Color(190, 194, 206, 255));
        c.Star(50, 49, 17, 7.5f, new Color(222, 225, 232, 255));
    }

    /// <summary>A tab's plate: rounded, with a lighter band on top; its foot hides under the content panel.</summary>
    private static void Tab(IconCanvas c, Color face)
    {
        c.InkRound(5, 5, 90, 88, 22, face);
        // Both bands are derived from the plate's colour, so one method serves the lit and the
        // unlit tab.
        c.Round(11, 66, 78, 20, 12, IconCanvas.Shade(face, 0.86f));
        c.Round(11, 10, 78, 36, 16, IconCanvas.Lighten(face, 0.28f));
        c.Circle(22, 22, 4, Shine);
    }

    private static void TrailsTab(IconCanvas c)
    {
        // Neighbouring discs overlap, so the drawing order decides which one lies in front.
        c.InkCircle(26, 70, 15, new Color(120, 220, 255, 255));
        c.InkCircle(52, 52, 20, new Color(255, 124, 200, 255));
        c.InkCircle(78, 30, 14, new Color(255, 214, 70, 255));
        c.Circle(47, 45, 6, Shine);
        c.Circle(22, 65, 4, Shine);
    }

    private static void Lock(IconCanvas c)
    {
        var o = IconCanvas.Outline;
        // The legs continue the arch: its band runs from radius 13 to 23, which puts the left leg
        // at x 27 to 37 and the right at 63 to 73. Ink for arch and legs comes before their fill
        // so they merge.
        c.Ring(50, 44, 13 - o, 23 + o, 180, 360, IconCanvas.Ink);
        c.Rect(27 - o, 43, 10 + (2 * o), 8, IconCanvas.Ink);
        c.Rect(63 - o, 43, 10 + (2 * o), 8, IconCanvas.Ink);
        c.Ring(50, 44, 13, 23, 180, 360, new Color(214, 220, 232, 255));
        c.Rect(27, 43, 10, 8, new Color(214, 220, 232, 255));
        c.Rect(63, 43, 10, 8, new Color(214, 220, 232, 255));
        // The body follows the shackle to hide its feet. The darker strip below ends at y 90,
        // flush with the body's foot.
        c.InkRound(20, 46, 60, 44, 9, Gold);
        c.Round(20, 76, 60, 14, 7, GoldDark);
        c.Circle(50, 62, 6.5f, IconCanvas.Ink);
        c.Rect(47.5f, 63, 5, 13, IconCanvas.Ink);
        c.Round(25, 50, 22, 6, 3, Shine);
    }

    private static void Check(IconCanvas c)
    {
        var o = IconCanvas.Outline;
        // Both ink strokes precede the white ones; otherwise the second stroke's ink would cut
        // across the first at the elbow (42, 72).
        c.Line(22, 52, 42, 72, 15 + (2 * o), IconCanvas.Ink);
        c.Line(42, 72, 80, 28, 15 + (2 * o), IconCanvas.Ink);
        c.Line(22, 52, 42, 72, 15, White);
        c.Line(42, 72, 80, 28, 15, White);
    }

    private static void NoTrail(IconCanvas c)
    {
        c.InkCircle(50, 50, 40, new Color(238, 241, 247, 255));
        c.Circle(34, 60, 9, new Color(200, 206, 218, 255));
        c.Circle(50, 48, 12, new Color(200, 206, 218, 255));
        c.Circle(66, 36, 8, new Color(200, 206, 218, 255));
        c.Ring(50, 50, 30, 39, 0, 360, Red);
        // The bar's half length of 33 falls between the ring's radii 30 and 39, so its ends
        // disappear into the band.
        c.Turned(50, 50, 66, 9, 45, Red);
    }

    private static void Cloud(IconCanvas c)
    {
        var puff = new Color(232, 235, 242, 255);
        // The puffs overlap, and each new ink rim cuts into the one before, which keeps them apart
        // as separate puffs.
        c.InkCircle(20, 76, 10, puff);
        c.InkCircle(38, 62, 14, puff);
        c.InkCircle(60, 46, 18, puff);
        c.InkCircle(80, 28, 13, puff);
        c.Circle(55, 40, 6, White);
        c.Circle(35, 57, 4, White);
    }

    private static void Rainbow(IconCanvas c)
    {
        Color[] bands =
        {
            new(236, 70, 70, 255), new(255, 150, 40, 255), new(255, 214, 60, 255),
            new(86, 200, 72, 255), new(62, 152, 250, 255), new(150, 90, 220, 255),
        };
        c.Ring(50, 74, 11 - IconCanvas.Outline, 45 + IconCanvas.Outline, 180, 360, IconCanvas.Ink);
        for (var i = 0; i < bands.Length; i++)
        {
            // Six bands of 5.6 step inward from 45 to 11.4. The ink arc behind spans 7.8 to 48.2,
            // so a dark edge stays visible on both sides.
            var outer = 45 - (i * 5.6f);
            c.Ring(50, 74, outer - 5.6f, outer, 180, 360, bands[i]);
        }

        // The small clouds cover the feet of the outer bands, where the arc has no ink of its own.
        c.InkCircle(14, 76, 9, White);
        c.InkCircle(86, 76, 9, White);
    }

    private static void Flames(IconCanvas c)
    {
        var o = IconCanvas.Outline;
        var red = new Color(236, 84, 30, 255);
        var yellow = new Color(255, 212, 60, 255);
        c.Circle(50, 66, 25 + o, IconCanvas.Ink);
        // The tip rises by two outlines instead of one because a sharp corner needs extra length
        // to keep the rim's width along its slanted sides. The triangle's base is as wide as the
        // disc, 25 to 75, so the two join into a drop.
        c.Triangle(50, 8 - (2 * o), 24 - o, 62, 76 + o, 62, IconCanvas.Ink);
        c.Circle(50, 66, 25, red);
        c.Triangle(50, 8, 25, 62, 75, 62, red);
        c.Circle(50, 72, 14, yellow);
        c.Triangle(50, 36, 37, 70, 63, 70, yellow);
        c.Circle(50, 76, 6, White);
    }

    private static void Stars(IconCanvas c)
    {
        StarMark(c, 28, 68, 22, 10);
        StarMark(c, 64, 36, 26, 12);
        StarMark(c, 82, 76, 14, 6.5f);
    }

    private static void StarMark(IconCanvas c, float x, float y, float outer, float inner)
    {
        // The points grow more than the notches, 4 against 2.5, to keep a rim around the sharp
        // tips. The glint is a star of 35 % size moved up and left.
        c.Star(x, y, outer + 4, inner + 2.5f, IconCanvas.Ink);
        c.Star(x, y, outer, inner, Gold);
        c.Star(x - (outer * 0.15f), y - (outer * 0.15f), outer * 0.35f, inner * 0.35f, new Color(255, 236, 140, 255));
    }

    private static void Bubbles(IconCanvas c)
    {
        Bubble(c, 24, 72, 13);
        Bubble(c, 56, 58, 19);
        Bubble(c, 78, 26, 12);
        Bubble(c, 36, 32, 8);
    }

    private static void Bubble(IconCanvas c, float x, float y, float r)
    {
        // Highlights scale with the radius while the ink rim keeps its fixed width. At radius 19
        // the arc lies between 11.8 and 15.2.
        c.InkCircle(x, y, r, new Color(150, 226, 255, 255));
        c.Ring(x, y, r * 0.62f, r * 0.8f, 200, 260, White);
        c.Circle(x - (r * 0.35f), y - (r * 0.4f), r * 0.16f, White);
    }

    private static void Leaves(IconCanvas c)
    {
        Leaf(c, 28, 68, 34, 17, -40, new Color(86, 190, 60, 255));
        Leaf(c, 66, 40, 40, 20, -60, new Color(214, 160, 40, 255));
        Leaf(c, 78, 76, 24, 12, 20, new Color(60, 160, 56, 255));
    }

    /// <summary>A pointed leaf <paramref name="length"/> long, turned by <paramref name="degrees"/>, with its vein.</summary>
    private static void Leaf(IconCanvas c, float x, float y, float length, float width, float degrees, Color color)
    {
        // The rim is the same shape in ink, 6.4 units longer and wider, drawn underneath.
        LeafShape(c, x, y, length + (2 * IconCanvas.Outline), width + (2 * IconCanvas.Outline), degrees, IconCanvas.Ink);
        LeafShape(c, x, y, length, width, degrees, color);
        // The vein reaches 0.4 of the length either way from the centre, so it stops short of both
        // tips.
        var a = degrees * (MathF.PI / 180f);
        var dx = MathF.Cos(a) * length * 0.4f;
        var dy = MathF.Sin(a) * length * 0.4f;
        c.Line(x - dx, y - dy, x + dx, y + dy, 2.5f, IconCanvas.Shade(color, 0.7f));
    }

    /// <summary>
    /// Walks the outline in 16 points, up one side and back along the other, then turns them about
    /// the centre; y grows downwards, so positive degrees turn clockwise. Fan closes the shape and
    /// fills it from the centre.
    /// </summary>
    private static void LeafShape(IconCanvas c, float x, float y, float length, float width, float degrees, Color color)
    {
        Span<Vector2> points = stackalloc Vector2[16];
        var a = degrees * (MathF.PI / 180f);
        var cos = MathF.Cos(a);
        var sin = MathF.Sin(a);
        for (var i = 0; i < points.Length; i++)
        {
            // t runs from 0 to just under 2 and folds back after 1. For a leaf 34 by 17, point 0
            // is one tip, point 4 is 8.5 to one side, point 8 is the other tip at 17 along, and
            // point 12 is 8.5 to the opposite side.
            var t = i / (float)(points.Length / 2);
            var along = (t <= 1 ? t : 2 - t) - 0.5f;
            var side = MathF.Sin((t <= 1 ? t : 2 - t) * MathF.PI) * (width / 2) * (t <= 1 ? 1 : -1);
            var u = along * length;
            points[i] = new Vector2(x + (u * cos) - (side * sin), y + (u * sin) + (side * cos));
        }

        c.Fan(x, y, points, color);
    }

    private static void Neon(IconCanvas c)
    {
        var o = IconCanvas.Outline;
        Streak(c, 14, 64, 70, 22, o, new Color(255, 60, 200, 255));
        Streak(c, 30, 84, 86, 42, o, new Color(96, 96, 255, 255));
    }

    private static void Streak(IconCanvas c, float x0, float y0, float x1, float y1, float o, Color color)
    {
        // Three strokes share one path and must go from widest to narrowest: ink 20.4, colour 14,
        // pale core 4.5.
        c.Line(x0, y0, x1, y1, 14 + (2 * o), IconCanvas.Ink);
        c.Line(x0, y0, x1, y1, 14, color);
        c.Line(x0, y0, x1, y1, 4.5f, IconCanvas.Lighten(color, 0.7f));
    }

    private static void Sparks(IconCanvas c)
    {
        Sparkle(c, 30, 66, 24, new Color(255, 236, 90, 255));
        Sparkle(c, 64, 36, 26, new Color(110, 220, 255, 255));
        Sparkle(c, 78, 76, 14, new Color(255, 236, 90, 255));
    }

    /// <summary>A four-pointed glint.</summary>
    private static void Sparkle(IconCanvas c, float x, float y, float r, Color color)
    {
        Span<Vector2> points = stackalloc Vector2[8];
        for (var pass = 0; pass < 2; pass++)
        {
            // The first pass draws the ink, with every reach 5.12 longer, and the second the
            // colour. At radius 24 the ink points reach 29.12 and its notches 12.32, against 24
            // and 7.2 for the colour. Both passes refill the whole buffer.
            var grow = pass == 0 ? IconCanvas.Outline * 1.6f : 0f;
            for (var i = 0; i < points.Length; i++)
            {
                var reach = (i % 2 == 0 ? r : r * 0.3f) + grow;
                var a = (-90f + (i * 45f)) * (MathF.PI / 180f);
                points[i] = new Vector2(x + (MathF.Cos(a) * reach), y + (MathF.Sin(a) * reach));
            }

            c.Fan(x, y, points, pass == 0 ? IconCanvas.Ink : color);
        }

        c.Circle(x, y, r * 0.18f, White);
    }
}
