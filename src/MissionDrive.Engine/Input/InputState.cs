using System.Numerics;

namespace MissionDrive.Engine.Input;

/// <summary>
/// Keys and the pointer of one world, fed by the host (window or test) before each frame.
/// The pointer position is in canvas units: 1080 x 1920, origin top left, y down.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)KeyCode.RightShift + 1;
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressedThisFrame { get; private set; }

    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>Mouse wheel turned this frame, in notches: +y away from the user (up), +x to the right.</summary>
    public Vector2 ScrollDelta { get; private set; }

    public bool GetKey(KeyCode key) => _held[(int)key];

    public bool GetKeyDown(KeyCode key) => _down[(int)key];

    public bool GetKeyUp(KeyCode key) => _up[(int)key];

    public void SetKey(KeyCode key, bool held)
    {
        var i = (int)key;
        if (_held[i] == held)
        {
            return;
        }

        _held[i] = held;
        if (held)
        {
            _down[i] = true;
        }
        else
        {
            _up[i] = true;
        }
    }

    public void MovePointer(Vector2 canvasPosition) => PointerPosition = canvasPosition;

    public void PointerDown(Vector2 canvasPosition)
    {
        PointerPosition = canvasPosition;
        if (!PointerHeld)
        {
            PointerHeld = true;
            PointerPressedThisFrame = true;
        }
    }

    public void PointerUp(Vector2 canvasPosition)
    {
        PointerPosition = canvasPosition;
        if (PointerHeld)
        {
            PointerHeld = false;
            PointerReleasedThisFrame = true;
        }
    }

    /// <summary>Adds a wheel turn to this frame's <see cref="ScrollDelta"/>.</summary>
    public void Scroll(Vector2 notches) => ScrollDelta += notches;

    internal void EndFrame()
    {
        ScrollDelta = Vector2.Zero;
        Array.Clear(_down);
        Array.Clear(_up);
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
    }
}
