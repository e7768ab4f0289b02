/*
 * An immutable rectangle stored as a corner and a size, from which the edges, centre and overlap
 * are computed. Sizes are not checked, so a negative width puts XMax left of XMin and Contains
 * then returns false for every point. Equality compares the four stored floats exactly, with no
 * tolerance for rounding.
 */
using System.Numerics;

namespace MissionDrive.Engine.UI;

/// <summary>An axis-aligned rectangle in canvas units (origin top left, y down).</summary>
public readonly struct Rect : IEquatable<Rect>
{
    public readonly float X;
    public readonly float Y;
    public readonly float Width;
    public readonly float Height;

    public Rect(float x, float y, float width, float height)
    {
        this.X = x;
        this.Y = y;
        this.Width = width;
        this.Height = height;
    }

    /// <summary>
    /// Corners are not sorted, so swapped ones give a negative size.
    /// </summary>
    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public float XMin => X;

    public float YMin => Y;

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width * 0.5f), Y + (Height * 0.5f));

    /// <summary>Inclusive at the top-left edges, exclusive at the bottom-right ones, so neighbours never both hit.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The overlap of both rectangles; empty (zero size) when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var left = MathF.Max(X, other.X);
        var top = MathF.Max(Y, other.Y);
        // Clamping to left and top keeps the size from going negative. For spans 0..10 and 20..25,
        // left is 20 and right is max(20, 10) = 20, so the width is 0. Each axis is clamped
        // separately, so the height can still be positive.
        var right = MathF.Max(left, MathF.Min(XMax, other.XMax));
        var bottom = MathF.Max(top, MathF.Min(YMax, other.YMax));
        return MinMax(left, top, right, bottom);
    }

    public bool Equals(Rect other) => X == other.X && Y == other.Y && Width == other.Width && Height == other.Height;

    public override bool Equals(object? obj) => obj is Rect other && Equals(other);

    /// <summary>
    /// Combines the same four fields that Equals compares; keep the two in step.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(X, Y, Width, Height);

    public static bool operator ==(Rect left, Rect right) => left.Equals(right);

    public static bool operator !=(Rect left, Rect right) => !left.Equals(right);

    public override string ToString() => FormattableString.Invariant($"(x {X}, y {Y}, w {Width}, h {Height})");
}
