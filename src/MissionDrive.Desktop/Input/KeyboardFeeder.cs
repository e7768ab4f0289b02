using MissionDrive.Engine.Input;
using Raylib_cs;

namespace MissionDrive.Desktop.Input;

/// <summary>Copies the state of the keys the game knows from the window to the world's input.</summary>
internal static class KeyboardFeeder
{
    private static readonly (KeyboardKey Native, KeyCode Game)[] Map = BuildMap();

    public static void Feed(InputState input)
    {
        for (var i = 0; i < Map.Length; i++)
        {
            input.SetKey(Map[i].Game, Raylib.IsKeyDown(Map[i].Native));
        }
    }

    private static (KeyboardKey, KeyCode)[] BuildMap()
    {
        var map = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
        };
        for (var i = 0; i < 26; i++)
        {
            map.Add((KeyboardKey.A + i, KeyCode.A + i));
        }

        for (var i = 0; i < 10; i++)
        {
            map.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        }

        for (var i = 0; i < 12; i++)
        {
            map.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        }

        return map.ToArray();
    }
}
