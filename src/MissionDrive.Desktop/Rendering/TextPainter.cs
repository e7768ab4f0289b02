/*
 * Text reaches raylib as zero-terminated UTF-8: Measure and Draw each encode into the shared
 * buffer, pin it and pass its address. Both take their spacing from SpacingFor, so measured widths
 * agree with drawn ones. The shared buffer rules out overlapping calls.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// Draws and measures text with the game font through one reused UTF-8 buffer, so drawing a label
/// each frame allocates nothing.
/// </summary>
internal sealed unsafe class TextPainter
{
    private readonly Font _font;
    private byte[] _buffer = new byte[256];

    public TextPainter(Font font)
    {
        _font = font;
    }

    public Font Font => _font;

    public static float SpacingFor(float size) => size * 0.02f;

    public Vector2 Measure(string text, float size)
    {
        Encode(text);
        fixed (byte* p = _buffer)
        {
            return Raylib.MeasureTextEx(_font, (sbyte*)p, size, SpacingFor(size));
        }
    }

    public void Draw(string text, Vector2 position, float size, Color color)
    {
        Encode(text);
        fixed (byte* p = _buffer)
        {
            Raylib.DrawTextEx(_font, (sbyte*)p, position, size, SpacingFor(size), color);
        }
    }

    private void Encode(string text)
    {
        // An upper bound, so GetBytes cannot run out of room; the extra byte holds the terminator.
        // 84 characters need 256 bytes and still fit, 85 grow the buffer to 512.
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > _buffer.Length)
        {
            _buffer = new byte[Math.Max(needed, _buffer.Length * 2)];
        }

        var written = Encoding.UTF8.GetBytes(text, _buffer);
        _buffer[written] = 0;
    }
}
