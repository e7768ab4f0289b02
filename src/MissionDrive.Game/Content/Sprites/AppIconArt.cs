using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Sprites;

/// <summary>
/// The game's own icon, for the window and the desktop entry: a yellow car on a road that winds up a green
/// hill to a route pin, on a sky-blue tile. The small sizes keep only the shapes that still read at that size.
/// </summary>
public static class AppIconArt
{
    /// <summary>The sizes the icon is drawn at, largest first, in pixels.</summary>
    public static readonly int[] Sizes = [256, 128, 64, 32, 16];

    private static readonly Color Sky = new(96, 186, 255, 255);
    private static readonly Color SkyLight = new(170, 222, 255, 255);
    private static readonly Color Hill = new(88, 196, 96, 255);
    private static readonly Color Road = new(84, 90, 112, 255);
    private static readonly Color Stripe = new(255, 246, 214, 255);
    private static readonly Color Pin = new(236, 64, 64, 255);
    private static readonly Color Body = new(255, 200, 40, 255);
    private static readonly Color Glass = new(150, 220, 255, 255);
    private static readonly Color Tyre = new(44, 46, 58, 255);
    private static readonly Color White = new(255, 255, 255, 255);

    /// <summary>Draws the icon for a picture of <paramref name="pixels"/> across.</summary>
    public static void Draw(IconCanvas c, int pixels)
    {
        var detailed = pixels >= 64;
        c.InkRound(4, 4, 92, 92, 22, Sky);
        if (detailed)
        {
            Cloud(c, 24, 26);
        }

        // The hill's foot follows the tile's own corners, so nothing reaches past the tile.
        c.Round(4, 50, 92, 46, 22, Hill);
        RoadToTheHorizon(c, detailed);
        RoutePin(c, 72, 22, detailed);
        CarFromBehind(c, detailed);
    }

    private static void Cloud(IconCanvas c, float x, float y)
    {
        c.Circle(x, y, 7, SkyLight);
        c.Circle(x + 8, y - 3, 8, SkyLight);
        c.Circle(x + 16, y, 6, SkyLight);
        c.Round(x - 4, y, 24, 6, 3, SkyLight);
    }

    private static void RoadToTheHorizon(IconCanvas c, bool detailed)
    {
        var o = IconCanvas.Outline;
        c.Triangle(47 - o, 50, 53 + o, 50, 76 + o, 95, IconCanvas.Ink);
        c.Triangle(47 - o, 50, 76 + o, 95, 24 - o, 95, IconCanvas.Ink);
        c.Triangle(48, 50, 52, 50, 76, 95, Road);
        c.Triangle(48, 50, 76, 95, 24, 95, Road);
        if (detailed)
        {
            c.Rect(49.5f, 53, 1, 3, Stripe);
            c.Rect(49.2f, 58, 1.6f, 3.5f, Stripe);
        }
    }

    private static void RoutePin(IconCanvas c, float x, float y, bool detailed)
    {
        var o = IconCanvas.Outline;
        c.Triangle(x - 10 - o, y + 3, x + 10 + o, y + 3, x, y + 22 + o, IconCanvas.Ink);
        c.InkCircle(x, y, 12, Pin);
        c.Triangle(x - 10, y + 4, x + 10, y + 4, x, y + 21, Pin);
        c.Circle(x, y, detailed ? 4.5f : 5.5f, White);
    }

    /// <summary>The player's car seen from behind, on its way up the road.</summary>
    private static void CarFromBehind(IconCanvas c, bool detailed)
    {
        c.InkRound(30, 84, 9, 8, 2, Tyre);
        c.InkRound(61, 84, 9, 8, 2, Tyre);
        c.InkRound(36, 62, 28, 13, 5, Body);
        if (detailed)
        {
            c.Round(39, 64, 22, 7, 2, Glass);
        }

        c.InkRound(28, 72, 44, 14, 5, Body);
        c.Round(31, 75, 7, 4, 1.5f, Pin);
        c.Round(62, 75, 7, 4, 1.5f, Pin);
        if (detailed)
        {
            c.Round(44, 78, 12, 5, 1, White);
        }
    }
}
