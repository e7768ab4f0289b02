using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// The glyphs of a font file rasterised and packed into one image with its smaller copies, made on any thread;
/// <see cref="ToFont"/> turns it into a drawable font on the window's thread.
/// </summary>
internal sealed unsafe class FontAtlas
{
    private const int Padding = 4;

    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _recs;
    private readonly int _count;
    private readonly int _size;
    private Image _image;

    private FontAtlas(string path, GlyphInfo* glyphs, Rectangle* recs, int count, int size, Image image)
    {
        Path = path;
        _glyphs = glyphs;
        _recs = recs;
        _count = count;
        _size = size;
        _image = image;
    }

    public string Path { get; }

    /// <summary>The glyphs of <paramref name="codepoints"/> at <paramref name="size"/> pixels, or null when the file gives none.</summary>
    public static FontAtlas? Rasterise(string path, int size, int[] codepoints)
    {
        var dataSize = 0;
        var data = Raylib.LoadFileData(path, ref dataSize);
        if (data == null || dataSize == 0)
        {
            return null;
        }

        try
        {
            GlyphInfo* glyphs;
            fixed (int* points = codepoints)
            {
                glyphs = Raylib.LoadFontData(data, dataSize, size, points, codepoints.Length, FontType.Default);
            }

            if (glyphs == null)
            {
                return null;
            }

            Rectangle* recs = null;
            var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);

            // The smaller copies for small labels are made here too, off the window's thread.
            Raylib.ImageMipmaps(ref image);
            return new FontAtlas(path, glyphs, recs, codepoints.Length, size, image);
        }
        finally
        {
            Raylib.UnloadFileData(data);
        }
    }

    /// <summary>The font with its atlas uploaded as a texture; the font owns the glyphs from then on (UnloadFont frees them).</summary>
    public Font ToFont()
    {
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Glyphs = _glyphs,
            Recs = _recs,
            Texture = Raylib.LoadTextureFromImage(_image),
        };
        Raylib.UnloadImage(_image);
        _image = default;
        return font;
    }
}
