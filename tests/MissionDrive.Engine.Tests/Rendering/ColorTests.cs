/*
 * Checks the parsing, mixing and writing of colours whose channels are bytes while alpha can also
 * be given as a fraction, with bad text reported and replaced by magenta rather than thrown.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Engine.Tests.Rendering;

public class ColorTests
{
    [Theory]
    [InlineData("#FF8800", 255, 136, 0, 255)]
    [InlineData("ff880080", 255, 136, 0, 128)]
    [InlineData(" #0a0B0c ", 10, 11, 12, 255)]
    public void Hex_colours_parse_with_or_without_alpha(string hex, int r, int g, int b, int a)
    {
        Assert.Equal(new Color((byte)r, (byte)g, (byte)b, (byte)a), Color.FromHex(hex));
    }

    [Theory]
    [InlineData("#FF88")]
    [InlineData("#GG8800")]
    [InlineData("")]
    public void A_bad_hex_colour_is_reported_once_and_drawn_magenta(string hex)
    {
        using var log = Log.Capture();
        Assert.Equal(Color.Magenta, Color.FromHex(hex));
        Assert.Single(log.Errors, e => e.Contains("'" + hex + "'"));
    }

    [Fact]
    public void Lerp_clamps_and_alpha_round_trips_through_bytes()
    {
        var from = new Color(0, 100, 200, 0);
        var to = new Color(200, 100, 0, 255);
        // Half of an alpha of 255 is 127.5, which rounds up to 128; factors outside 0 to 1 are
        // clamped to the ends.
        Assert.Equal(new Color(100, 100, 100, 128), Color.Lerp(from, to, 0.5f));
        Assert.Equal(to, Color.Lerp(from, to, 3f));
        Assert.Equal(from, Color.Lerp(from, to, -1f));
        // 0.8 * 255 is 204, a whole number, so the byte gives back 0.8.
        Assert.Equal(0.8f, Color.White.WithAlpha(0.8f).Alpha, 5);
        Assert.Equal(255, Color.Black.WithAlpha(7f).A);
        Assert.Equal("#FF880080", Color.FromHex("#FF880080").ToHex());
    }
}
