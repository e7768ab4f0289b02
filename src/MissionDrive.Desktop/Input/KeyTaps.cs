using MissionDrive.Engine.Input;

namespace MissionDrive.Desktop.Input;

/// <summary>Feeds the held state of a fixed list of keys each frame, a key tapped between two frames held for one (<see cref="TapRules"/>).</summary>
internal sealed class KeyTaps
{
    private readonly KeyCode[] _keys;
    private readonly bool[] _fed;

    public KeyTaps(KeyCode[] keys)
    {
        _keys = keys;
        _fed = new bool[keys.Length];
    }

    /// <param name="held">Per key of the list: down as the frame reads it.</param>
    /// <param name="pressedInFrame">Per key of the list: a press of it arrived since the last frame.</param>
    public void Feed(InputState input, ReadOnlySpan<bool> held, ReadOnlySpan<bool> pressedInFrame)
    {
        for (var i = 0; i < _keys.Length; i++)
        {
            _fed[i] = TapRules.Held(_fed[i], held[i], pressedInFrame[i]);
            input.SetKey(_keys[i], _fed[i]);
        }
    }
}
