namespace MissionDrive.Desktop.Rendering;

/// <summary>Pixel area the 3D view fills, top-left origin, inside a render target of the given size.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height, int TargetWidth, int TargetHeight)
{
    public static Viewport Of(Window.Letterbox box, int screenWidth, int screenHeight) =>
        new((int)box.OffsetX, (int)box.OffsetY, box.Width, box.Height, screenWidth, screenHeight);

    public static Viewport Whole(int width, int height) => new(0, 0, width, height, width, height);
}
