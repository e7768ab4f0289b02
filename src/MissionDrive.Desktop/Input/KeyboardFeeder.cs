using MissionDrive.Engine.Input;
using Raylib_cs;

namespace MissionDrive.Desktop.Input;

/// <summary>
/// Copies the keys the game knows from the window to the world's input, with the keys a gamepad stands in for
/// (arrows, Enter, Escape) added; a key pressed and released between two frames (seen in the window's queue of
/// pressed keys) still gives one press.
/// </summary>
internal sealed class KeyboardFeeder
{
    private static readonly (KeyboardKey Native, KeyCode Game)[] Map = BuildMap();
    private static readonly int[] SlotOfNative = BuildSlots();
    private static readonly int Space = Slot(KeyCode.Space);
    private static readonly int Up = Slot(KeyCode.UpArrow);
    private static readonly int Down = Slot(KeyCode.DownArrow);
    private static readonly int Left = Slot(KeyCode.LeftArrow);
    private static readonly int Right = Slot(KeyCode.RightArrow);
    private static readonly int Enter = Slot(KeyCode.Return);
    private static readonly int Escape = Slot(KeyCode.Escape);

    private readonly KeyTaps _taps = new(Array.ConvertAll(Map, m => m.Game));
    private readonly bool[] _held = new bool[Map.Length];
    private readonly bool[] _pressed = new bool[Map.Length];

    /// <summary>Space, the drive key, is down this frame.</summary>
    public bool DriveHeld => _held[Space];

    /// <summary>Space was pressed since the last frame, released or not.</summary>
    public bool DrivePressedInFrame => _pressed[Space];

    public void Feed(InputState input, in GamepadIntent pad)
    {
        Array.Clear(_pressed);
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (key > 0 && key < SlotOfNative.Length && SlotOfNative[key] > 0)
            {
                _pressed[SlotOfNative[key] - 1] = true;
            }
        }

        for (var i = 0; i < Map.Length; i++)
        {
            _held[i] = Raylib.IsKeyDown(Map[i].Native);
        }

        _held[Up] |= pad.Up;
        _held[Down] |= pad.Down;
        _held[Left] |= pad.Left;
        _held[Right] |= pad.Right;
        _held[Enter] |= pad.Enter;
        _held[Escape] |= pad.Back;
        _taps.Feed(input, _held, _pressed);
    }

    private static int Slot(KeyCode game) => Array.FindIndex(Map, m => m.Game == game);

    /// <summary>Native key value to its slot in <see cref="Map"/> plus one (0: a key the game does not know).</summary>
    private static int[] BuildSlots()
    {
        var slots = new int[512];
        for (var i = 0; i < Map.Length; i++)
        {
            slots[(int)Map[i].Native] = i + 1;
        }

        return slots;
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
            (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightShift, KeyCode.RightShift),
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
