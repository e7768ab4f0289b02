/*
 * Stands in for a real drawing surface so that a test can check what was drawn and how far it
 * reached. Each painting method works out a box around its shape and hands it to Paint, which logs
 * the call and widens the shared Min and Max. Clear is logged but neither counts as painted nor
 * widens the box, so a full-screen clear does not hide the extent of the shapes.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Tests.Sprites;

/// <summary>Remembers every call made on it as text and the box the painted shapes reach.</summary>
internal sealed class RecordingSurface(int pixels) : IDrawingSurface
{
    public int Width => pixels;

    public int Height => pixels;

    public List<string> Calls { get; } = new();

    /// <summary>
    /// Starts at the largest float, and Max at the smallest, so the first shape replaces both.
    /// Until Painted is above 0 the two are not a usable box.
    /// </summary>
    public Vector2 Min { get; private set; } = new(float.MaxValue);

    public Vector2 Max { get; private set; } = new(float.MinValue);

    public int Painted { get; private set; }

    public void Clear(Color color) => Calls.Add("clear " + color.ToHex());

    public void FillRect(Vector2 topLeft, Vector2 size, Color color) => Paint("rect", color, topLeft, topLeft + size);

    public void FillRoundedRect(Vector2 topLeft, Vector2 size, float radius, Color color) => Paint("round", color, topLeft, topLeft + size);

    public void FillTurnedRect(Vector2 centre, Vector2 size, float degrees, Color color)
    {
        // Half the diagonal is the farthest a corner can lie from the centre at any angle, so the
        // box holds however the rectangle is turned. A size of 6 by 8 has a diagonal of 10 and
        // reaches 5 each way.
        var reach = size.Length() / 2;
        Paint("turned", color, centre - new Vector2(reach), centre + new Vector2(reach));
    }

    public void FillCircle(Vector2 centre, float radius, Color color) => Paint("circle", color, centre - new Vector2(radius), centre + new Vector2(radius));

    public void FillEllipse(Vector2 centre, Vector2 radii, Color color) => Paint("ellipse", color, centre - radii, centre + radii);

    public void FillRing(Vector2 centre, float innerRadius, float outerRadius, float fromDegrees, float toDegrees, Color color)
    {
        var (min, max) = ArcBounds(centre, innerRadius, outerRadius, fromDegrees, toDegrees);
        Paint("ring", color, min, max);
    }

    /// <summary>
    /// Boxed as the whole circle whatever the angles, so a narrow sector reports more than it
    /// covers, unlike the ring.
    /// </summary>
    public void FillSector(Vector2 centre, float radius, float fromDegrees, float toDegrees, Color color) =>
        Paint("sector", color, centre - new Vector2(radius), centre + new Vector2(radius));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Paint("triangle", color, Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        Paint("line", color, Vector2.Min(from, to) - new Vector2(thickness / 2), Vector2.Max(from, to) + new Vector2(thickness / 2));

    /// <summary>
    /// The width is an estimate of 0.6 of the size per character, with no font measured: four
    /// characters at size 10 reach 12 to each side and 5 up and down.
    /// </summary>
    public void Text(string text, Vector2 centre, float size, Color color) =>
        Paint("text", color, centre - new Vector2(size * text.Length * 0.3f, size / 2), centre + new Vector2(size * text.Length * 0.3f, size / 2));

    /// <summary>The box around the band between two radii from one angle to another, sampled along the arc.</summary>
    private static (Vector2 Min, Vector2 Max) ArcBounds(Vector2 centre, float inner, float outer, float from, float to)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // Both ends are included, giving 73 samples. A full turn from 0 is sampled every 5 degrees
        // and so hits the four outermost points exactly.
        for (var i = 0; i <= 72; i++)
        {
            var radians = (from + ((to - from) * i / 72f)) * MathF.PI / 180f;
            var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            foreach (var radius in new[] { inner, outer })
            {
                var p = centre + (direction * radius);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }

        return (min, max);
    }

    private void Paint(string shape, Color color, Vector2 min, Vector2 max)
    {
        // Only the logged text is rounded to whole numbers; Min and Max keep the exact values.
        Calls.Add(shape + " " + color.ToHex() + " " + min.ToString("0", null) + " " + max.ToString("0", null));
        Min = Vector2.Min(Min, min);
        Max = Vector2.Max(Max, max);
        Painted++;
    }
}
