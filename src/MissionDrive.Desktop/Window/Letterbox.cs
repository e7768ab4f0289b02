using System.Numerics;

namespace MissionDrive.Desktop.Window;

/// <summary>
/// Where the portrait canvas sits inside a window of any size: scaled uniformly to fit, centred,
/// with bars on the sides (wide windows) or above and below (tall windows).
/// </summary>
internal readonly record struct Letterbox(float OffsetX, float OffsetY, float Scale, int Width, int Height)
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var w = Math.Max(windowWidth, 1);
        var h = Math.Max(windowHeight, 1);
        var scale = MathF.Min(w / CanvasWidth, h / CanvasHeight);
        var width = Math.Clamp((int)MathF.Round(CanvasWidth * scale), 1, w);
        var height = Math.Clamp((int)MathF.Round(CanvasHeight * scale), 1, h);
        return new Letterbox((w - width) / 2, (h - height) / 2, scale, width, height);
    }

    public Vector2 ToCanvas(Vector2 screen) => new((screen.X - OffsetX) / Scale, (screen.Y - OffsetY) / Scale);

    public Vector2 ToScreen(Vector2 canvas) => new(OffsetX + canvas.X * Scale, OffsetY + canvas.Y * Scale);

    public bool Contains(Vector2 screen) =>
        screen.X >= OffsetX && screen.Y >= OffsetY && screen.X < OffsetX + Width && screen.Y < OffsetY + Height;
}
