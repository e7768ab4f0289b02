using MissionDrive.Engine.Logging;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// The game's one typeface: the first TTF of the candidates that loads, rasterised large and
/// mipmapped so both big titles and small labels stay crisp; Raylib's built-in font otherwise.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const string DefaultFontPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    /// <summary>Where a release archive carries the same font, for systems that do not have it (build/release.sh puts it there).</summary>
    public static readonly string BundledFontPath = System.IO.Path.Combine(AppContext.BaseDirectory, "resources", "fonts", "DejaVuSans-Bold.ttf");

    /// <summary>Environment variable with more font files to try, separated by the path separator.</summary>
    public const string FontListVariable = "MISSIONDRIVE_FONTS";

    private const int RasterSize = 96;

    /// <summary>Dashes, quotes, bullet, ellipsis, euro, arrows, star, tick and heart, beyond Latin-1.</summary>
    private static readonly int[] Punctuation = [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2713, 0x2764];

    private FontLibrary(Font font, string? path)
    {
        Font = font;
        Path = path;
    }

    public Font Font { get; }

    /// <summary>The file the font came from; null for the built-in font.</summary>
    public string? Path { get; }

    /// <summary>DejaVu Sans Bold first (the system's, then the archive's), then the configured files, then the list in <see cref="FontListVariable"/>.</summary>
    public static List<string> Candidates(IReadOnlyList<string> configured)
    {
        var list = new List<string> { DefaultFontPath, BundledFontPath };
        list.AddRange(configured);
        var fromEnvironment = Environment.GetEnvironmentVariable(FontListVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            list.AddRange(fromEnvironment.Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        }

        return list;
    }

    /// <summary>Rasterises the first candidate that gives glyphs on a worker thread, so the window can open meanwhile.</summary>
    public static Task<FontAtlas?> RasteriseAsync(IReadOnlyList<string> candidates) => Task.Run(() =>
    {
        var codepoints = Codepoints();
        foreach (var path in candidates)
        {
            if (File.Exists(path) && FontAtlas.Rasterise(path, RasterSize, codepoints) is { } atlas)
            {
                return atlas;
            }
        }

        return null;
    });

    /// <summary>The font rasterised by <see cref="RasteriseAsync"/>, made drawable on the window's thread once it is ready.</summary>
    public static FontLibrary Load(Task<FontAtlas?> rasterised, int candidateCount)
    {
        var atlas = rasterised.GetAwaiter().GetResult();
        if (atlas != null)
        {
            var font = atlas.ToFont();
            var texture = font.Texture;
            if (texture.Mipmaps <= 1)
            {
                Raylib.GenTextureMipmaps(ref texture);
            }

            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            font.Texture = texture;
            return new FontLibrary(font, atlas.Path);
        }

        Log.Warning("no TTF font found (tried " + candidateCount + " paths); using the built-in font");
        return new FontLibrary(Raylib.GetFontDefault(), null);
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++)
        {
            list.Add(c);
        }

        for (var c = 160; c < 256; c++)
        {
            list.Add(c);
        }

        list.AddRange(Punctuation);
        return list.ToArray();
    }

    public void Dispose()
    {
        if (Path != null)
        {
            Raylib.UnloadFont(Font);
        }
    }
}
