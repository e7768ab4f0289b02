/*
 * Turns a vehicle type into a sprite name and into a drawing on an icon canvas. Draw picks one
 * private method per kind of vehicle, with the taxi and the police car sharing Car. Each method
 * paints from back to front with fixed coordinates, so the order of calls is the layering: moving
 * a call changes what covers what. The road vehicles end with Wheels, which puts the tyres over
 * the lower edge of the body.
 */
using System.Globalization;
using MissionDrive.Engine.Rendering;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Content.Sprites;

/// <summary>The mission-type icons, one per vehicle type, named "m_" and the type's number. Side views, facing right.</summary>
public static class MissionIconArt
{
    public const string Prefix = "m_";

    private static readonly Color Glass = new(150, 220, 255, 255);
    private static readonly Color Tyre = new(44, 46, 58, 255);
    private static readonly Color Hub = new(200, 206, 220, 255);
    private static readonly Color White = new(250, 250, 252, 255);

    /// <summary>
    /// The enum's number goes into the name, so renumbering VehicleType renames the sprites; a type
    /// with value 3 gives "m_3". The invariant culture keeps that text the same under every system
    /// language.
    /// </summary>
    public static string NameOf(VehicleType type) => Prefix + ((int)type).ToString(CultureInfo.InvariantCulture);

    /// <summary>Draws the icon of <paramref name="type"/>; a type without art draws nothing.</summary>
    public static void Draw(IconCanvas c, VehicleType type)
    {
        switch (type)
        {
            case VehicleType.Car:
                Car(c, new Color(255, 200, 40, 255), taxi: true, police: false);
                break;
            case VehicleType.FireTruck:
                FireTruck(c);
                break;
            case VehicleType.Ambulance:
                Ambulance(c);
                break;
            case VehicleType.Truck:
                Truck(c);
                break;
            case VehicleType.Police:
                Car(c, new Color(60, 110, 230, 255), taxi: false, police: true);
                break;
            case VehicleType.Airplane:
                Plane(c);
                break;
            case VehicleType.Helicopter:
                Helicopter(c);
                break;
        }
    }

    /// <summary>
    /// Draws one wheel per entry of xs, all centred at height y. With radius 10 and Car's y of 72,
    /// the tyres reach from 62 to 82, half over a body that ends at 72.
    /// </summary>
    private static void Wheels(IconCanvas c, float y, params float[] xs)
    {
        foreach (var x in xs)
        {
            c.InkCircle(x, y, 10, Tyre);
            c.Circle(x, y, 4.5f, Hub);
        }
    }

    private static void Car(IconCanvas c, Color body, bool taxi, bool police)
    {
        // The cabin reaches down to 58 and the lower body starts at 48, so the body drawn
        // afterwards hides the cabin's bottom edge and the two read as one shell.
        c.InkRound(26, 32, 44, 26, 10, police ? White : body);
        c.Round(31, 36, 16, 14, 4, Glass);
        c.Round(51, 36, 15, 14, 4, Glass);
        c.InkRound(8, 48, 84, 24, 9, body);
        if (police)
        {
            c.Rect(8, 56, 84, 7, White);
            c.InkRound(38, 22, 9, 9, 3, new Color(255, 60, 60, 255));
            c.InkRound(50, 22, 9, 9, 3, new Color(60, 150, 255, 255));
        }

        if (taxi)
        {
            c.InkRound(40, 22, 16, 9, 3, White);
            // Squares 6 wide start every 12 units from 14 to 74. The odd ones take the body colour
            // and blend in, which leaves dark squares at 14, 38 and 62.
            for (var i = 0; i < 6; i++)
            {
                c.Rect(14 + (i * 12), 58, 6, 5, i % 2 == 0 ? IconCanvas.Ink : body);
            }
        }

        c.Round(84, 52, 7, 6, 3, new Color(255, 250, 200, 255));
        Wheels(c, 72, 28, 72);
    }

    private static void FireTruck(IconCanvas c)
    {
        var red = new Color(232, 52, 48, 255);
        c.Line(14, 30, 66, 22, 4, IconCanvas.Ink);
        c.InkRound(4, 38, 64, 34, 5, red);
        c.InkRound(66, 30, 28, 42, 7, red);
        c.Round(72, 35, 17, 14, 3, Glass);
        c.Line(12, 33, 64, 25, 3, White);
        c.Line(12, 38, 64, 30, 3, White);
        for (var i = 0; i < 6; i++)
        {
            // The rails climb 8 units over 52, about 1.4 for each 9 across, so each rung sits 1.4
            // higher than the last: 36.5 to 31.5 at x 18, 29.5 to 24.5 at x 63.
            c.Line(18 + (i * 9), 36.5f - (i * 1.4f), 18 + (i * 9), 31.5f - (i * 1.4f), 2, White);
        }

        c.Rect(4, 54, 90, 5, White);
        c.InkRound(74, 24, 10, 7, 3, new Color(80, 160, 255, 255));
        Wheels(c, 74, 20, 48, 80);
    }

    private static void Ambulance(IconCanvas c)
    {
        var red = new Color(236, 60, 60, 255);
        c.InkRound(6, 28, 62, 44, 7, White);
        c.InkRound(64, 38, 30, 34, 8, White);
        c.Round(70, 42, 18, 13, 3, Glass);
        c.Rect(6, 58, 88, 5, red);
        // Both bars of the cross are centred on (34, 47), so move them together; the upright's
        // foot at 58 touches the top of the stripe.
        c.Rect(30, 36, 8, 22, red);
        c.Rect(23, 43, 22, 8, red);
        c.InkRound(60, 31, 10, 7, 3, red);
        Wheels(c, 74, 24, 76);
    }

    private static void Truck(IconCanvas c)
    {
        var cargo = new Color(255, 150, 40, 255);
        var cab = new Color(60, 150, 235, 255);
        c.InkRound(4, 22, 60, 48, 4, cargo);
        c.Rect(10, 28, 48, 4, IconCanvas.Lighten(cargo, 0.4f));
        c.Rect(10, 50, 48, 4, IconCanvas.Shade(cargo, 0.85f));
        c.InkRound(64, 34, 30, 36, 8, cab);
        c.Round(70, 39, 18, 14, 3, Glass);
        Wheels(c, 74, 18, 44, 80);
    }

    private static void Plane(IconCanvas c)
    {
        var blue = new Color(50, 130, 235, 255);
        // This wing comes before the fuselage, which hides its root; the upper wing comes after it
        // and lies on top. Each outline is a larger ink triangle under a smaller coloured one.
        c.Triangle(40, 50, 58, 50, 30, 86, IconCanvas.Ink);
        c.Triangle(42, 50, 56, 50, 33, 82, IconCanvas.Shade(blue, 0.9f));
        c.Triangle(8, 24, 20, 50, 30, 50, IconCanvas.Ink);
        c.Triangle(10, 28, 20, 48, 27, 48, blue);
        c.InkRound(8, 42, 86, 18, 9, White);
        for (var i = 0; i < 6; i++)
        {
            c.Circle(34 + (i * 8), 49, 2.4f, Glass);
        }

        c.Round(78, 45, 10, 6, 3, Glass);
        c.Triangle(42, 50, 60, 50, 36, 20, IconCanvas.Ink);
        c.Triangle(45, 48, 57, 48, 39, 24, blue);
    }

    private static void Helicopter(IconCanvas c)
    {
        var body = new Color(255, 120, 60, 255);
        // The ink line is one outline wider on each side than the boom painted over it. The cabin
        // drawn later covers the boom's front end.
        c.Line(12, 44, 44, 50, 7 + (IconCanvas.Outline * 2), IconCanvas.Ink);
        c.Line(12, 44, 44, 50, 7, body);
        c.InkCircle(12, 40, 8, IconCanvas.Shade(body, 0.9f));
        c.Circle(12, 40, 3, Hub);
        c.InkCircle(62, 54, 22, body);
        c.Ellipse(70, 50, 11, 10, Glass);
        c.Rect(58, 24, 6, 10, IconCanvas.Ink);
        c.Line(20, 24, 94, 24, 4, IconCanvas.Ink);
        c.Line(44, 80, 84, 80, 4, IconCanvas.Ink);
        c.Line(52, 74, 50, 80, 3, IconCanvas.Ink);
        c.Line(74, 74, 76, 80, 3, IconCanvas.Ink);
    }
}
