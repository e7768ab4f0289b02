/*
 * Pins how a requested quality and a renderer name decide what gets drawn. QualityRule.Resolve
 * turns Auto into Low or High from the name and passes an explicit choice through; RenderScale and
 * Multisampled then work from that resolved value. The tests are plain static calls without a
 * host, so they share no state and their order doesn't matter.
 */
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Engine.Tests.Rendering;

public class QualityRuleTests
{
    /// <summary>
    /// A null or empty name counts as a real card, so Auto gives High when nothing is known. The
    /// Radeon row contains "LLVM 15.0.7" and still expects High, so a match on "LLVM" alone would
    /// break it.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", GraphicsQuality.Low)]
    [InlineData("softpipe", GraphicsQuality.Low)]
    [InlineData("Software Rasterizer", GraphicsQuality.Low)]
    [InlineData("Mesa X11 swrast", GraphicsQuality.Low)]
    [InlineData("GDI Generic", GraphicsQuality.Low)]
    [InlineData("Apple Software Renderer", GraphicsQuality.Low)]
    [InlineData("Microsoft Basic Render Driver", GraphicsQuality.Low)]
    [InlineData("Google SwiftShader", GraphicsQuality.Low)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", GraphicsQuality.High)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", GraphicsQuality.High)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", GraphicsQuality.High)]
    [InlineData("Apple M2", GraphicsQuality.High)]
    [InlineData("", GraphicsQuality.High)]
    [InlineData(null, GraphicsQuality.High)]
    public void Auto_picks_Low_on_a_software_rasteriser_and_High_otherwise(string? renderer, GraphicsQuality expected)
    {
        Assert.Equal(expected, QualityRule.Resolve(GraphicsQuality.Auto, renderer));
        // The same row drives both calls, so the two methods can't disagree about a listed name.
        Assert.Equal(expected == GraphicsQuality.Low, QualityRule.IsSoftwareRenderer(renderer));
    }

    [Theory]
    [InlineData(GraphicsQuality.Low, "NVIDIA GeForce RTX 3060/PCIe/SSE2")]
    [InlineData(GraphicsQuality.High, "llvmpipe (LLVM 19.1.7, 256 bits)")]
    [InlineData(GraphicsQuality.Low, null)]
    [InlineData(GraphicsQuality.High, null)]
    public void A_chosen_quality_beats_what_Auto_would_pick(GraphicsQuality chosen, string? renderer) =>
        Assert.Equal(chosen, QualityRule.Resolve(chosen, renderer));

    /// <summary>
    /// The scale needs both arguments: Low gives 0.75 on a card or an unknown renderer, but 1 on
    /// llvmpipe.
    /// </summary>
    [Theory]
    [InlineData(GraphicsQuality.Low, "NVIDIA GeForce RTX 3060/PCIe/SSE2", 0.75f, false)]
    [InlineData(GraphicsQuality.Low, null, 0.75f, false)]
    [InlineData(GraphicsQuality.Low, "llvmpipe (LLVM 19.1.7, 256 bits)", 1f, false)]
    [InlineData(GraphicsQuality.High, "NVIDIA GeForce RTX 3060/PCIe/SSE2", 1f, true)]
    [InlineData(GraphicsQuality.High, "llvmpipe (LLVM 19.1.7, 256 bits)", 1f, true)]
    public void Low_drops_multisampling_and_on_a_card_a_quarter_of_the_resolution_and_High_draws_in_full_with_it(GraphicsQuality resolved, string? renderer, float scale, bool multisampled)
    {
        Assert.Equal(scale, QualityRule.RenderScale(resolved, renderer));
        Assert.Equal(multisampled, QualityRule.Multisampled(resolved));
    }
}
