/*
 * Checks the geometry of partly filled images without a host or a scene. Strip fills are read as a
 * rectangle from GetFilledRect, and radial fills as a start angle and a sweep from
 * GetRadialSector.
 */
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

public class ImageFillTests
{
    /// <summary>
    /// Spans 100 to 500 across and 200 to 500 down; the offset corner exposes results that forget
    /// the position.
    /// </summary>
    private static readonly Rect Drawn = new(100, 200, 400, 300);

    /// <summary>
    /// Origin 1 with a quarter keeps the last 100 of 400 units, so x starts at 400. A radial fill
    /// returns the whole rectangle, since its sector does the cutting.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 100f, 200f, 100f, 300f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 400f, 200f, 100f, 300f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 100f, 350f, 400f, 150f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 100f, 200f, 400f, 150f)]
    [InlineData(FillMethod.Horizontal, 0, 0f, 100f, 200f, 0f, 300f)]
    [InlineData(FillMethod.Radial360, 0, 0.3f, 100f, 200f, 400f, 300f)]
    public void A_strip_fill_shows_its_share_from_the_origin_side(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        var image = new Image { Type = ImageType.Filled, FillMethod = method, FillOrigin = origin, FillAmount = amount };
        Assert.Equal(new Rect(x, y, w, h), image.GetFilledRect(Drawn));
    }

    /// <summary>
    /// The start angle drops by 90 for each origin step, wrapping from 0 to 270. The sweep is the
    /// amount times 360, negative when counter-clockwise: 0.75 gives -270.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0.25f, 90f, 90f)]
    [InlineData(1, true, 0.5f, 0f, 180f)]
    [InlineData(2, false, 0.75f, 270f, -270f)]
    [InlineData(3, true, 1f, 180f, 360f)]
    [InlineData(0, true, 0f, 90f, 0f)]
    public void A_radial_fill_sweeps_from_its_origin_in_screen_degrees(int origin, bool clockwise, float amount, float start, float sweep)
    {
        var image = new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = origin, FillClockwise = clockwise, FillAmount = amount };
        image.GetRadialSector(out var startDegrees, out var sweepDegrees);
        Assert.Equal(start, startDegrees, 4);
        Assert.Equal(sweep, sweepDegrees, 4);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void Fill_amount_stays_within_0_and_1(float set, float read)
    {
        var image = new Image { FillAmount = set };
        Assert.Equal(read, image.FillAmount);
    }

    [Fact]
    public void A_simple_image_shows_whole_whatever_its_fill_settings()
    {
        // Type is left unset, so the tenth of a fill must be ignored and the sector is a full
        // circle.
        var image = new Image { FillMethod = FillMethod.Horizontal, FillAmount = 0.1f };
        Assert.Equal(Drawn, image.GetFilledRect(Drawn));
        image.GetRadialSector(out var start, out var sweep);
        Assert.Equal((0f, 360f), (start, sweep));
    }
}
