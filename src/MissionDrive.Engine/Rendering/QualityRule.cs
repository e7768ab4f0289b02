namespace MissionDrive.Engine.Rendering;

/// <summary>
/// Which quality Auto means on a machine, read from the GL renderer's name, and what each quality draws with.
/// A renderer that rasterises on the processor pays for every shaded pixel and sample, so it gets Low. Low
/// draws the 3D view at three quarters of the resolution on a graphics card only: on a software renderer the
/// stretch of the smaller picture over the window costs more processor time than the pixels it saves.
/// </summary>
public static class QualityRule
{
    /// <summary>The 3D view's resolution against the window's at Low on a graphics card.</summary>
    public const float LowRenderScale = 0.75f;

    // Words the GL renderer strings of processor rasterisers carry: Mesa's llvmpipe, softpipe and swrast
    // ("Software Rasterizer"), and those of Windows and macOS.
    private static readonly string[] SoftwareNames =
    {
        "llvmpipe",
        "softpipe",
        "swrast",
        "software rasterizer",
        "software renderer",
        "gdi generic",
        "basic render driver",
        "swiftshader",
    };

    /// <summary>Whether the GL renderer <paramref name="renderer"/> names a rasteriser that runs on the processor; an unknown renderer is not one.</summary>
    public static bool IsSoftwareRenderer(string? renderer)
    {
        if (string.IsNullOrWhiteSpace(renderer))
        {
            return false;
        }

        foreach (var name in SoftwareNames)
        {
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The quality drawn: the player's choice, or for Auto, Low on a software renderer and High otherwise.</summary>
    public static GraphicsQuality Resolve(GraphicsQuality chosen, string? renderer) => chosen switch
    {
        GraphicsQuality.Low => GraphicsQuality.Low,
        GraphicsQuality.High => GraphicsQuality.High,
        _ => IsSoftwareRenderer(renderer) ? GraphicsQuality.Low : GraphicsQuality.High,
    };

    /// <summary>The 3D view's resolution against the window's for a resolved quality on <paramref name="renderer"/>.</summary>
    public static float RenderScale(GraphicsQuality resolved, string? renderer) =>
        resolved == GraphicsQuality.Low && !IsSoftwareRenderer(renderer) ? LowRenderScale : 1f;

    /// <summary>Whether a resolved quality draws with four-times multisampling.</summary>
    public static bool Multisampled(GraphicsQuality resolved) => resolved == GraphicsQuality.High;
}
