/*
 * Checks the arithmetic that fits the 1080 x 1920 canvas into a window and maps points between the
 * two, without opening a window. Fit yields the box; ToCanvas, ToScreen and Contains are then
 * tried on it.
 */
using System.Numerics;
using MissionDrive.Desktop.Window;

namespace MissionDrive.Desktop.Tests.Window;

public class LetterboxTests
{
    /// <summary>
    /// At 1280 x 960 the height decides: 960 / 1920 is 0.5, the width 540 and the left margin (1280
    /// - 540) / 2 = 370. At 1920 x 1080 the width 607.5 becomes 608. An empty window still gets a
    /// box of 1 x 1, so the scale stays above zero.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0.5f, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1f, 1080, 1920)]
    [InlineData(1280, 960, 370, 0, 0.5f, 540, 960)]
    [InlineData(540, 1200, 0, 120, 0.5f, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 0.5625f, 608, 1080)]
    [InlineData(541, 960, 0, 0, 0.5f, 540, 960)]
    [InlineData(0, 0, 0, 0, 1f / 1920f, 1, 1)]
    public void Canvas_fits_uniformly_and_centres_in_the_window(int windowW, int windowH, float offsetX, float offsetY, float scale, int width, int height)
    {
        var box = Letterbox.Fit(windowW, windowH);

        Assert.Equal(offsetX, box.OffsetX);
        Assert.Equal(offsetY, box.OffsetY);
        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(width, box.Width);
        Assert.Equal(height, box.Height);
    }

    /// <summary>
    /// Points beside the canvas are not clamped: x 100 gives (100 - 370) / 0.5 = -540.
    /// </summary>
    [Theory]
    [InlineData(1280, 960, 370, 0, 0, 0)]
    [InlineData(1280, 960, 910, 960, 1080, 1920)]
    [InlineData(1280, 960, 640, 480, 540, 960)]
    [InlineData(540, 1200, 270, 120, 540, 0)]
    [InlineData(1280, 960, 100, 480, -540, 960)]
    public void Screen_points_map_to_canvas_units_and_back(int windowW, int windowH, float screenX, float screenY, float canvasX, float canvasY)
    {
        var box = Letterbox.Fit(windowW, windowH);

        var canvas = box.ToCanvas(new Vector2(screenX, screenY));

        Assert.Equal(canvasX, canvas.X, 3);
        Assert.Equal(canvasY, canvas.Y, 3);
        var back = box.ToScreen(canvas);
        Assert.Equal(screenX, back.X, 3);
        Assert.Equal(screenY, back.Y, 3);
    }

    /// <summary>
    /// The left edge counts as inside and the right edge, 370 + 540 = 910, does not.
    /// </summary>
    [Theory]
    [InlineData(369, 480, false)]
    [InlineData(370, 480, true)]
    [InlineData(909, 959, true)]
    [InlineData(910, 480, false)]
    public void Only_points_on_the_canvas_are_inside(float x, float y, bool inside)
    {
        Assert.Equal(inside, Letterbox.Fit(1280, 960).Contains(new Vector2(x, y)));
    }
}
