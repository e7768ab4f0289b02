/*
 * Draws round portraits on a 100-unit canvas for the people who appear in the call panel.
 * Passengers() and Callers pair picture names with drawing methods, and GameSprites bakes those
 * pairs. A portrait is built back to front: Frame, Shoulders, Head, then hair or headgear, Face,
 * and finally Rim, which paints over parts that run to the edge. That order matters because later
 * shapes hide the seams of earlier ones. Passenger looks derive from the id alone, so an id gives
 * the same person on every run.
 */
using System.Globalization;
using MissionDrive.Engine.Rendering;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Sprites;

/// <summary>
/// The pictures of the call panel, each in a round frame: a passenger per avatar id (face, hair and shirt
/// vary with the id) and the doctor, firefighter, police officer and cargo worker who call for the other jobs.
/// </summary>
public static class AvatarArt
{
    /// <summary>The service callers by the picture name the call panel shows.</summary>
    public static readonly (string Name, Action<IconCanvas> Draw)[] Callers =
    {
        (UI_MessageCall.DoctorPicture, Doctor),
        (UI_MessageCall.FireTruckPicture, Firefighter),
        (UI_MessageCall.PolicePicture, PoliceOfficer),
        (UI_MessageCall.CargoPicture, Worker),
    };

    /// <summary>
    /// The palette lengths 8, 5, 6 and 6, together with the style tests in Passenger, make the
    /// looks repeat after 120 ids: id 120 would match id 0. Changing a length reshuffles existing
    /// passengers.
    /// </summary>
    private static readonly Color[] Backdrops =
    {
        new(255, 214, 102, 255), new(140, 210, 255, 255), new(255, 160, 170, 255), new(160, 230, 170, 255),
        new(200, 170, 255, 255), new(255, 190, 130, 255), new(130, 230, 220, 255), new(250, 200, 230, 255),
    };

    private static readonly Color[] Skins =
    {
        new(255, 218, 185, 255), new(240, 190, 150, 255), new(205, 150, 110, 255), new(160, 110, 75, 255), new(110, 75, 50, 255),
    };

    private static readonly Color[] Hairs =
    {
        new(60, 40, 30, 255), new(30, 30, 36, 255), new(200, 140, 60, 255), new(170, 70, 40, 255), new(235, 215, 150, 255), new(130, 130, 140, 255),
    };

    private static readonly Color[] Shirts =
    {
        new(70, 130, 230, 255), new(240, 90, 90, 255), new(80, 190, 120, 255), new(250, 180, 50, 255), new(150, 90, 210, 255), new(40, 170, 190, 255),
    };

    /// <summary>The picture of passenger <paramref name="id"/>.</summary>
    public static string PassengerName(int id) => UI_MessageCall.AvatarPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every passenger the call panel can name, by its picture name.</summary>
    public static IEnumerable<(string Name, Action<IconCanvas> Draw)> Passengers()
    {
        for (var i = 0; i < GameSceneCalls.PassengerAvatarCount; i++)
        {
            // A for loop shares one variable among its lambdas, so the copy gives each delegate
            // its own id even when it is drawn after the loop has moved on.
            var id = i;
            yield return (PassengerName(id), c => Passenger(c, id));
        }
    }

    /// <summary>
    /// Picks features by taking remainders of the id. The factors 3, 5 and 7 share no divisor with
    /// their palette lengths, so every colour is reachable, and they keep palettes from stepping
    /// together. Id 13 gets backdrop 5, skin 39 % 5 = 4, hair 65 % 6 = 5, shirt 91 % 6 = 1, long
    /// hair, hair style 1, a straight mouth and glasses.
    /// </summary>
    private static void Passenger(IconCanvas c, int id)
    {
        // The remainder of a negative number is negative in C#, which would fail as an index.
        // Math.Abs itself throws for int.MinValue.
        var n = Math.Abs(id);
        Frame(c, Backdrops[n % Backdrops.Length]);
        var skin = Skins[(n * 3) % Skins.Length];
        var hair = Hairs[(n * 5) % Hairs.Length];
        var longHair = n % 3 == 1;
        if (longHair)
        {
            // Long hair goes down before shoulders and head so that it falls behind them.
            c.InkRound(28, 30, 44, 46, 18, hair);
        }

        Shoulders(c, Shirts[(n * 7) % Shirts.Length]);
        Head(c, skin);
        // The hair band's outer radius of 24 covers the head's ink rim at the crown, and a smaller
        // inner radius makes thicker hair. Angles run clockwise from the right, so 180 to 360 is
        // the upper half; 170 to 370 goes 10 degrees lower on both sides.
        switch (n % 4)
        {
            case 0:
                c.Ring(50, 42, 18, 24, 180, 360, hair);
                break;
            case 1:
                c.Ring(50, 42, 16, 24, 170, 370, hair);
                break;
            case 2:
                c.Ring(50, 42, 19, 24, 185, 355, hair);
                c.InkCircle(50, 17, 7, hair);
                break;
            default:
                c.Ring(50, 42, 17, 24, 190, 350, hair);
                c.Rect(30, 30, 40, 5, IconCanvas.Shade(hair, 1.2f));
                break;
        }

        Face(c, smile: n % 2 == 0);
        if (n % 5 == 3)
        {
            // The glasses follow Face so the rings lie over the eyes. The bridge from 47 to 53
            // overlaps both rings, whose facing edges are at 48 and 52.
            c.Ring(42, 44, 4, 6, 0, 360, IconCanvas.Ink);
            c.Ring(58, 44, 4, 6, 0, 360, IconCanvas.Ink);
            c.Line(47, 44, 53, 44, 1.6f, IconCanvas.Ink);
        }

        Rim(c);
    }

    private static void Doctor(IconCanvas c)
    {
        Frame(c, new Color(150, 225, 210, 255));
        Shoulders(c, new Color(250, 250, 252, 255));
        c.Line(40, 74, 46, 92, 2.6f, new Color(60, 70, 90, 255));
        c.Line(60, 74, 54, 92, 2.6f, new Color(60, 70, 90, 255));
        Head(c, new Color(245, 205, 170, 255));
        c.Ring(50, 42, 18, 24, 185, 355, new Color(90, 60, 40, 255));
        c.InkRound(40, 16, 20, 12, 4, new Color(250, 250, 252, 255));
        // The two bars share the centre (50, 22), which makes an even cross on the cap.
        c.Rect(48, 18, 4, 8, new Color(236, 60, 60, 255));
        c.Rect(46, 20, 8, 4, new Color(236, 60, 60, 255));
        Face(c, smile: true);
        Rim(c);
    }

    private static void Firefighter(IconCanvas c)
    {
        Frame(c, new Color(255, 190, 120, 255));
        Shoulders(c, new Color(60, 60, 70, 255));
        c.Rect(26, 82, 48, 5, new Color(250, 230, 60, 255));
        Head(c, new Color(235, 190, 150, 255));
        c.InkRound(26, 20, 48, 18, 9, new Color(232, 52, 48, 255));
        // The brim covers the dome's lower edge. Its ink ends at y 42.2, just above the eyes,
        // which start at 42.8.
        c.InkRound(20, 33, 60, 6, 3, new Color(200, 40, 40, 255));
        c.InkRound(44, 22, 12, 10, 3, new Color(250, 210, 60, 255));
        Face(c, smile: true);
        Rim(c);
    }

    private static void PoliceOfficer(IconCanvas c)
    {
        Frame(c, new Color(150, 190, 255, 255));
        Shoulders(c, new Color(40, 70, 150, 255));
        c.Star(38, 84, 5, 2.2f, new Color(255, 210, 60, 255));
        Head(c, new Color(225, 180, 140, 255));
        c.InkRound(28, 20, 44, 14, 6, new Color(30, 50, 110, 255));
        c.InkRound(24, 32, 52, 6, 3, new Color(20, 30, 60, 255));
        c.Star(50, 27, 5, 2.2f, new Color(255, 210, 60, 255));
        Face(c, smile: false);
        Rim(c);
    }

    private static void Worker(IconCanvas c)
    {
        Frame(c, new Color(200, 230, 140, 255));
        Shoulders(c, new Color(255, 150, 40, 255));
        c.Rect(30, 78, 6, 22, new Color(250, 240, 120, 255));
        c.Rect(64, 78, 6, 22, new Color(250, 240, 120, 255));
        Head(c, new Color(205, 150, 110, 255));
        c.InkRound(28, 18, 44, 20, 10, new Color(255, 206, 40, 255));
        c.InkRound(22, 32, 56, 6, 3, new Color(240, 180, 30, 255));
        Face(c, smile: true);
        Rim(c);
    }

    private static void Frame(IconCanvas c, Color backdrop)
    {
        // The ink disc is 3 units wider than the backdrop and forms the first rim; the translucent
        // arc at the upper left is a highlight.
        c.Circle(50, 50, 49, IconCanvas.Ink);
        c.Circle(50, 50, 46, backdrop);
        c.Ring(50, 50, 40, 44, 200, 250, new Color(255, 255, 255, 110));
    }

    /// <summary>The frame's rim drawn again on top, trimming whatever reached past it.</summary>
    private static void Rim(IconCanvas c) => c.Ring(50, 50, 46, 50, 0, 360, IconCanvas.Ink);

    /// <summary>Shoulders as a wide slice from the neck down, so they stay inside the round frame.</summary>
    private static void Shoulders(IconCanvas c, Color shirt)
    {
        // The slice's lowest point is y 100, exactly the rim's outer radius of 50 from the centre.
        // The shirt starts one outline lower with a radius one outline smaller, so it ends at y
        // 100 too, and Rim supplies the edge there.
        c.Sector(50, 60, 40, 28, 152, IconCanvas.Ink);
        c.Sector(50, 60 + IconCanvas.Outline, 40 - IconCanvas.Outline, 31, 149, shirt);
        c.Round(43, 66, 14, 8, 4, IconCanvas.Shade(shirt, 0.8f));
    }

    /// <summary>
    /// Runs after Shoulders so the neck covers most of the collar shade. The face disc comes last,
    /// hiding the inner halves of the ears and the top of the neck, while its ink rim draws the
    /// chin line.
    /// </summary>
    private static void Head(IconCanvas c, Color skin)
    {
        c.InkCircle(30, 47, 5, skin);
        c.InkCircle(70, 47, 5, skin);
        c.Rect(44, 60, 12, 12, skin);
        c.InkCircle(50, 44, 21, skin);
    }

    private static void Face(IconCanvas c, bool smile)
    {
        c.Circle(42, 46, 3.2f, IconCanvas.Ink);
        c.Circle(58, 46, 3.2f, IconCanvas.Ink);
        c.Circle(43, 45, 1.1f, new Color(255, 255, 255, 255));
        c.Circle(59, 45, 1.1f, new Color(255, 255, 255, 255));
        // The cheeks are translucent and tint the skin below, so Head has to be drawn first.
        c.Circle(37, 53, 3.5f, new Color(255, 120, 120, 90));
        c.Circle(63, 53, 3.5f, new Color(255, 120, 120, 90));
        if (smile)
        {
            c.Ring(50, 52, 6, 8.4f, 20, 160, IconCanvas.Ink);
        }
        else
        {
            c.Line(45, 56, 55, 56, 2.2f, IconCanvas.Ink);
        }
    }
}
