/*
 * Holds an immutable RGBA colour and converts it to and from hex text, shader floats and blends.
 * Parsing packs the digits into one RRGGBBAA number and slices it into channels, and ToHex writes
 * the same order back. Float results are rounded to bytes in Mix and ToByte, which need their
 * input held to 0..1 first. Equality, the operators and the hash cover all four channels, alpha
 * included.
 */
using System.Globalization;
using System.Numerics;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Engine.Rendering;

/// <summary>An 8-bit-per-channel colour with straight (not premultiplied) alpha.</summary>
public readonly struct Color : IEquatable<Color>
{
    public readonly byte R;
    public readonly byte G;
    public readonly byte B;
    public readonly byte A;

    public Color(byte r, byte g, byte b, byte a = 255)
    {
        this.R = r;
        this.G = g;
        this.B = b;
        this.A = a;
    }

    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Black at zero alpha, equal to default(Color). As alpha is straight, blending from here to
    /// White passes through half-transparent grey, not a fading white.
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Red => new(255, 0, 0);

    public static Color Green => new(0, 255, 0);

    public static Color Blue => new(0, 0, 255);

    public static Color Yellow => new(255, 255, 0);

    public static Color Orange => new(255, 165, 0);

    public static Color Cyan => new(0, 255, 255);

    public static Color Magenta => new(255, 0, 255);

    public static Color Gray => new(128, 128, 128);

    public static Color DarkGray => new(64, 64, 64);

    public static Color LightGray => new(200, 200, 200);

    /// <summary>Alpha as 0..1.</summary>
    public float Alpha => A / 255f;

    /// <summary>
    /// Parses "#RRGGBB", "#RRGGBBAA" or the same without '#'. Content with a bad colour is reported once
    /// and drawn magenta so it stands out.
    /// </summary>
    public static Color FromHex(string hex)
    {
        if (TryParseHex(hex, out var color))
        {
            return color;
        }

        Log.Error("colour '" + hex + "' is not #RRGGBB or #RRGGBBAA");
        return Magenta;
    }

    public static bool TryParseHex(string? hex, out Color color)
    {
        // Every failing path leaves this transparent black in the out parameter, so callers must
        // check the result before using it.
        color = default;
        if (hex == null)
        {
            return false;
        }

        // Outer spaces go before the '#' test, so " #FF8000 " parses, while "# FF8000" keeps its
        // inner space and fails on length.
        var digits = hex.AsSpan().Trim();
        if (digits.Length > 0 && digits[0] == '#')
        {
            digits = digits[1..];
        }

        // The length test comes first because shorter hex would parse too; eight digits at most
        // also fit a uint exactly.
        if ((digits.Length != 6 && digits.Length != 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        if (digits.Length == 6)
        {
            // Moves RGB up a byte and fills in opaque alpha: FF8000 becomes FF8000FF, the layout
            // the shifts below expect.
            value = (value << 8) | 0xFF;
        }

        color = new Color((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>Blends per channel; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));
    }

    /// <summary>The same colour with alpha set from 0..1 (clamped).</summary>
    public Color WithAlpha(float alpha) => new(R, G, B, ToByte(alpha));

    /// <summary>Channels as 0..1, for shaders.</summary>
    public Vector4 ToVector4() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>
    /// Two digits per channel keep leading zeros (5 gives "05"), so the text always has eight
    /// digits and TryParseHex restores the same colour.
    /// </summary>
    public string ToHex() => "#" + R.ToString("X2", CultureInfo.InvariantCulture) + G.ToString("X2", CultureInfo.InvariantCulture)
        + B.ToString("X2", CultureInfo.InvariantCulture) + A.ToString("X2", CultureInfo.InvariantCulture);

    public bool Equals(Color other) => R == other.R && G == other.G && B == other.B && A == other.A;

    public override bool Equals(object? obj) => obj is Color other && Equals(other);

    /// <summary>
    /// The channels fill separate bytes of the int, so different colours never share a hash; it is
    /// negative when R is 128 or more.
    /// </summary>
    public override int GetHashCode() => (R << 24) | (G << 16) | (B << 8) | A;

    public static bool operator ==(Color left, Color right) => left.Equals(right);

    public static bool operator !=(Color left, Color right) => !left.Equals(right);

    public override string ToString() => ToHex();

    /// <summary>
    /// Subtraction is done in int, so falling channels work: 200 to 100 at 0.25 gives 175. The cast
    /// relies on Lerp having clamped t.
    /// </summary>
    private static byte Mix(byte from, byte to, float t) => (byte)MathF.Round(from + ((to - from) * t));

    private static byte ToByte(float unit) => (byte)MathF.Round(Math.Clamp(unit, 0f, 1f) * 255f);
}
