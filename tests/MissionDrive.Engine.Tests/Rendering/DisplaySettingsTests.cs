/*
 * Checks how display choices are stored, read back and turned into a decision about multisampling.
 * A test opens a GameHost and redirects Preferences to a MemoryPreferenceStore before it reads
 * DisplaySettings.Current, so the settings work on that store. The renderer text kept from an
 * earlier window feeds the Auto choice at the next opening, and after ReportWindow the settings
 * can tell whether the open window still fits the chosen quality.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Engine.Tests.Rendering;

public class DisplaySettingsTests
{
    private const string Software = "llvmpipe (LLVM 19.1.7, 256 bits)";
    private const string Card = "NVIDIA GeForce RTX 3060/PCIe/SSE2";

    [Fact]
    public void Changes_are_stored_under_their_keys_at_once_count_a_revision_and_read_back_in_another_world()
    {
        var store = new MemoryPreferenceStore();
        using (var host = new GameHost())
        using (Preferences.Use(store))
        {
            var settings = DisplaySettings.Current;
            Assert.False(settings.FullScreen);
            Assert.Equal(GraphicsQuality.Auto, settings.Quality);

            settings.FullScreen = true;
            // The repeat changes nothing, so it must not count: one change of FullScreen and one
            // of Quality give a Revision of 2.
            settings.FullScreen = true;
            settings.Quality = GraphicsQuality.Low;
            Assert.Equal(2, settings.Revision);
            Assert.Equal(1, store.GetInt(DisplaySettings.FullScreenKey));
            Assert.Equal("Low", store.GetString(DisplaySettings.QualityKey));
        }

        using (var next = new GameHost())
        using (Preferences.Use(store))
        {
            Assert.True(DisplaySettings.Current.FullScreen);
            Assert.Equal(GraphicsQuality.Low, DisplaySettings.Current.Quality);
            // The values come from the store, but the count of revisions starts again with the
            // world.
            Assert.Equal(0, DisplaySettings.Current.Revision);
        }
    }

    /// <summary>
    /// Names match without regard to case. A number such as 2 needs care, because Enum.TryParse
    /// would accept it as a value.
    /// </summary>
    [Theory]
    [InlineData("High", GraphicsQuality.High)]
    [InlineData("low", GraphicsQuality.Low)]
    [InlineData("Ultra", GraphicsQuality.Auto)]
    [InlineData("2", GraphicsQuality.Auto)]
    [InlineData("", GraphicsQuality.Auto)]
    public void A_stored_text_that_is_no_quality_reads_as_Auto(string stored, GraphicsQuality expected)
    {
        using var host = new GameHost();
        using var use = Preferences.Use(new MemoryPreferenceStore());
        Preferences.SetString(DisplaySettings.QualityKey, stored);
        Assert.Equal(expected, DisplaySettings.Current.Quality);
    }

    /// <summary>
    /// With no stored renderer Auto opens plain; High opens multisampled even for the software
    /// text, and Low stays plain even on the card.
    /// </summary>
    [Theory]
    [InlineData(GraphicsQuality.Auto, null, false)]
    [InlineData(GraphicsQuality.Auto, Software, false)]
    [InlineData(GraphicsQuality.Auto, Card, true)]
    [InlineData(GraphicsQuality.Low, Card, false)]
    [InlineData(GraphicsQuality.High, null, true)]
    [InlineData(GraphicsQuality.High, Software, true)]
    public void A_window_opens_multisampled_for_High_or_for_Auto_on_a_card_an_earlier_start_saw(GraphicsQuality chosen, string? lastRenderer, bool multisampled)
    {
        using var host = new GameHost();
        using var use = Preferences.Use(new MemoryPreferenceStore());
        if (lastRenderer != null)
        {
            Preferences.SetString(DisplaySettings.RendererKey, lastRenderer);
        }

        DisplaySettings.Current.Quality = chosen;
        Assert.Equal(multisampled, DisplaySettings.Current.MultisampleAtOpen);
    }

    [Fact]
    public void The_window_s_report_stores_its_renderer_and_tells_when_a_change_of_quality_waits_for_a_restart()
    {
        using var host = new GameHost();
        using var use = Preferences.Use(new MemoryPreferenceStore());
        var settings = DisplaySettings.Current;
        Assert.False(settings.RestartNeeded);

        settings.ReportWindow(Software, multisampled: false);
        Assert.Equal(Software, Preferences.GetString(DisplaySettings.RendererKey));
        Assert.Equal(GraphicsQuality.Low, settings.Resolved);
        Assert.False(settings.RestartNeeded);

        settings.Quality = GraphicsQuality.High;
        // The open window is plain and High asks for multisampling. Going back to Low matches it
        // again.
        Assert.True(settings.RestartNeeded);
        settings.Quality = GraphicsQuality.Low;
        Assert.False(settings.RestartNeeded);

        // A window that could not name its renderer keeps the one stored.
        settings.ReportWindow(null, multisampled: true);
        Assert.Equal(Software, settings.Renderer);
        // The mismatch counts the other way too: the window is multisampled while the quality is
        // Low.
        Assert.True(settings.RestartNeeded);
    }
}
