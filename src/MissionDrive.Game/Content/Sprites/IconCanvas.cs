using System.Numerics;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Sprites;

/// <summary>
/// Drawing helpers for the generated sprites, in design units (0..100 across the sprite) scaled onto the
/// drawing surface, with the dark outline every part of the art wears.
/// </summary>
public sealed class IconCanvas
{
    public static readonly Color Ink = new(38, 42, 64, 255);

    private readonly IDrawingSurface _surface;
    private readonly float _k;

    public IconCanvas(IDrawingSurface surface)
    {
        _surface = surface;
        _k = surface.Width / 100f;
    }

    public static float Outline => 3.2f;

    /// <summary>Clears to the ink colour made fully transparent, so edges shrunk afterwards fade into ink, not black.</summary>
    public void ClearToInk() => _surface.Clear(new Color(Ink.R, Ink.G, Ink.B, 0));

    /// <summary>Bold text of height <paramref name="size"/> centred on a point.</summary>
    public void Label(string text, float cx, float cy, float size, Color c) => _surface.Text(text, P(cx, cy), size * _k, c);

    public void Circle(float x, float y, float r, Color c) => _surface.FillCircle(P(x, y), r * _k, c);

    /// <summary>A disc with a dark rim, the way every icon part is drawn.</summary>
    public void InkCircle(float x, float y, float r, Color c)
    {
        Circle(x, y, r + Outline, Ink);
        Circle(x, y, r, c);
    }

    public void Ellipse(float x, float y, float rx, float ry, Color c) => _surface.FillEllipse(P(x, y), P(rx, ry), c);

    public void Ring(float x, float y, float inner, float outer, float from, float to, Color c) =>
        _surface.FillRing(P(x, y), inner * _k, outer * _k, from, to, c);

    /// <summary>A pie slice; angles in degrees, 0 pointing right, growing clockwise on screen.</summary>
    public void Sector(float x, float y, float r, float from, float to, Color c) => _surface.FillSector(P(x, y), r * _k, from, to, c);

    public void Rect(float x, float y, float w, float h, Color c) => _surface.FillRect(P(x, y), P(w, h), c);

    public void Round(float x, float y, float w, float h, float radius, Color c) => _surface.FillRoundedRect(P(x, y), P(w, h), radius * _k, c);

    public void InkRound(float x, float y, float w, float h, float radius, Color c)
    {
        Round(x - Outline, y - Outline, w + (2 * Outline), h + (2 * Outline), radius + Outline, Ink);
        Round(x, y, w, h, radius, c);
    }

    /// <summary>A rectangle turned by <paramref name="degrees"/> around its centre.</summary>
    public void Turned(float cx, float cy, float w, float h, float degrees, Color c) => _surface.FillTurnedRect(P(cx, cy), P(w, h), degrees, c);

    /// <summary>A stroke with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, float thick, Color c)
    {
        _surface.Line(P(x0, y0), P(x1, y1), thick * _k, c);
        Circle(x0, y0, thick / 2, c);
        Circle(x1, y1, thick / 2, c);
    }

    public void Triangle(float x0, float y0, float x1, float y1, float x2, float y2, Color c) =>
        _surface.FillTriangle(P(x0, y0), P(x1, y1), P(x2, y2), c);

    /// <summary>A filled polygon around (<paramref name="cx"/>, <paramref name="cy"/>) through the given points.</summary>
    public void Fan(float cx, float cy, ReadOnlySpan<Vector2> points, Color c)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            Triangle(cx, cy, a.X, a.Y, b.X, b.Y, c);
        }
    }

    public void Star(float cx, float cy, float outer, float inner, Color c)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var angle = (-90f + (i * 36f)) * (MathF.PI / 180f);
            points[i] = new Vector2(cx + (MathF.Cos(angle) * r), cy + (MathF.Sin(angle) * r));
        }

        Fan(cx, cy, points, c);
    }

    public static Color Shade(Color c, float factor) =>
        new((byte)Math.Clamp(c.R * factor, 0, 255), (byte)Math.Clamp(c.G * factor, 0, 255), (byte)Math.Clamp(c.B * factor, 0, 255), c.A);

    public static Color Lighten(Color c, float amount) =>
        new((byte)(c.R + ((255 - c.R) * amount)), (byte)(c.G + ((255 - c.G) * amount)), (byte)(c.B + ((255 - c.B) * amount)), c.A);

    private Vector2 P(float x, float y) => new(x * _k, y * _k);
}
