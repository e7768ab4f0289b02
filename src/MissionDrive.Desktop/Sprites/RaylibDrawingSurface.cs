/*
 * Translates the engine's drawing calls one for one into raylib calls, converting each colour
 * through Ray and handing text to the TextPainter. It holds no picture of its own: shapes land in
 * whatever target is bound, so a caller such as SpriteBaker.Draw must begin texture mode and set
 * its blending first. Later calls paint over earlier ones.
 */
using System.Numerics;
using MissionDrive.Desktop.Rendering;
using Raylib_cs;
using EngineColor = MissionDrive.Engine.Rendering.Color;
using IDrawingSurface = MissionDrive.Engine.Rendering.IDrawingSurface;

namespace MissionDrive.Desktop.Sprites;

/// <summary>Draws a flat picture with raylib's shape calls into whatever target is bound (the sprite baker's texture).</summary>
internal sealed class RaylibDrawingSurface : IDrawingSurface
{
    /// <summary>
    /// Segment counts per call, whatever the size or angle: a full ring is cut into 7.5 degree
    /// steps.
    /// </summary>
    private const int RingSegments = 48;
    private const int SectorSegments = 40;
    private const int CornerSegments = 12;

    private readonly TextPainter _text;

    public RaylibDrawingSurface(int width, int height, TextPainter text)
    {
        Width = width;
        Height = height;
        _text = text;
    }

    /// <summary>
    /// SpriteBaker passes its target's size here, so 512 for a 256 pixel sprite: coordinates are in
    /// oversampled pixels.
    /// </summary>
    public int Width { get; }

    public int Height { get; }

    public void Clear(EngineColor color) => Raylib.ClearBackground(Ray(color));

    public void FillRect(Vector2 topLeft, Vector2 size, EngineColor color) =>
        Raylib.DrawRectangleRec(new Rectangle(topLeft.X, topLeft.Y, size.X, size.Y), Ray(color));

    public void FillRoundedRect(Vector2 topLeft, Vector2 size, float radius, EngineColor color)
    {
        // Raylib takes roundness as a share of half the shorter side. A 100 by 40 box with radius
        // 10 gives 20 / 40 = 0.5; radius 30 would give 1.5 and is capped at 1. The 0.01 floor
        // avoids dividing by zero on an empty box.
        var roundness = Math.Min(1f, 2f * radius / Math.Max(0.01f, Math.Min(size.X, size.Y)));
        Raylib.DrawRectangleRounded(new Rectangle(topLeft.X, topLeft.Y, size.X, size.Y), roundness, CornerSegments, Ray(color));
    }

    public void FillTurnedRect(Vector2 centre, Vector2 size, float degrees, EngineColor color) =>
        Raylib.DrawRectanglePro(new Rectangle(centre.X, centre.Y, size.X, size.Y), size / 2, degrees, Ray(color));

    public void FillCircle(Vector2 centre, float radius, EngineColor color) => Raylib.DrawCircleV(centre, radius, Ray(color));

    public void FillEllipse(Vector2 centre, Vector2 radii, EngineColor color) =>
        Raylib.DrawEllipse((int)centre.X, (int)centre.Y, radii.X, radii.Y, Ray(color));

    public void FillRing(Vector2 centre, float innerRadius, float outerRadius, float fromDegrees, float toDegrees, EngineColor color) =>
        Raylib.DrawRing(centre, innerRadius, outerRadius, fromDegrees, toDegrees, RingSegments, Ray(color));

    public void FillSector(Vector2 centre, float radius, float fromDegrees, float toDegrees, EngineColor color) =>
        Raylib.DrawCircleSector(centre, radius, fromDegrees, toDegrees, SectorSegments, Ray(color));

    /// <summary>
    /// Raylib expects counter-clockwise corners; SpriteBaker.Draw turns culling off so that either
    /// order fills.
    /// </summary>
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, EngineColor color) => Raylib.DrawTriangle(a, b, c, Ray(color));

    public void Line(Vector2 from, Vector2 to, float thickness, EngineColor color) => Raylib.DrawLineEx(from, to, thickness, Ray(color));

    public void Text(string text, Vector2 centre, float size, EngineColor color)
    {
        var measured = _text.Measure(text, size);
        _text.Draw(text, centre - (measured / 2), size, Ray(color));
    }

    private static Color Ray(EngineColor c) => new(c.R, c.G, c.B, c.A);
}
