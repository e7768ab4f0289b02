using Raylib_cs;

namespace MissionDrive.Desktop.Window;

/// <summary>
/// A small window with one line for a run that cannot start its game, for a player who started it from the desktop
/// and reads no terminal. It stays until closed (Escape, Enter, a click) or until the frame budget ends.
/// </summary>
internal static class MessageWindow
{
    private const int Width = 760;
    private const int Height = 150;
    private const int FontSize = 22;

    private static readonly Color Backdrop = new(24, 30, 60, 255);

    /// <summary>Shows <paramref name="message"/>; F12 captures of it go under <paramref name="dataDir"/>, as the game's do.</summary>
    public static void Show(string message, string dataDir, int frames)
    {
        using var capture = CaptureDirectory.Enter(dataDir);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "MissionDrive");
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        Raylib.SetTargetFPS(30);
        var x = Math.Max(16, (Width - Raylib.MeasureText(message, FontSize)) / 2);
        for (var frame = 0; !Raylib.WindowShouldClose() && (frames <= 0 || frame < frames); frame++)
        {
            if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsMouseButtonPressed(MouseButton.Left))
            {
                break;
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Backdrop);
            Raylib.DrawText(message, x, (Height - FontSize) / 2, FontSize, Color.White);
            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
    }
}
