/*
 * Loads a picture through Raylib and counts its distinct colours, giving the native image and
 * colour array back by hand.
 */
using Raylib_cs;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>Size and colour variety of a PNG, read with Raylib's image loader (no window needed).</summary>
public readonly record struct PictureStats(int Width, int Height, int DistinctColours)
{
    public static unsafe PictureStats Read(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            // A failed load shows as an empty image, not as an exception.
            Assert.True(image.Width > 0, "cannot read " + path);
            var colours = Raylib.LoadImageColors(image);
            var distinct = new HashSet<int>();
            for (var i = 0; i < image.Width * image.Height; i++)
            {
                var c = colours[i];
                // Packs the colour as 0xRRGGBB, leaving alpha out: (255, 0, 16) becomes 0xFF0010.
                distinct.Add((c.R << 16) | (c.G << 8) | c.B);
            }

            Raylib.UnloadImageColors(colours);
            return new PictureStats(image.Width, image.Height, distinct.Count);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
