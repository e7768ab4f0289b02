/*
 * Draws the app icon at each of its sizes on a recording surface and checks that it stays inside,
 * spans more than nine tenths of the width, and uses fewer shapes at the small sizes.
 */
using MissionDrive.Game.Content.Sprites;

namespace MissionDrive.Game.Tests.Sprites;

public sealed class AppIconArtTests
{
    [Fact]
    public void EverySizeFillsItsTileAndTheSmallOnesLeaveOutTheDetails()
    {
        var painted = new Dictionary<int, int>();
        foreach (var size in AppIconArt.Sizes)
        {
            var surface = new RecordingSurface(size * 2);
            var canvas = new IconCanvas(surface);
            canvas.ClearToInk();
            AppIconArt.Draw(canvas, size);

            Assert.True(surface.Min.X >= 0 && surface.Min.Y >= 0 && surface.Max.X <= surface.Width && surface.Max.Y <= surface.Height, $"{size} px reaches {surface.Min}..{surface.Max}");
            Assert.True(surface.Max.X - surface.Min.X > surface.Width * 0.9f, size + " px leaves its tile half empty");
            painted[size] = surface.Painted;
        }

        // Shapes are counted, not pixels: 256 and 64 must match, and so must 32 and 16, but at a
        // lower count.
        Assert.Equal(painted[256], painted[64]);
        Assert.True(painted[32] < painted[64], "32 px paints " + painted[32] + " shapes, as many as 64 px");
        Assert.Equal(painted[32], painted[16]);
    }
}
