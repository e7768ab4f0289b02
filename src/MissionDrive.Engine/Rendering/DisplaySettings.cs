using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Engine.Rendering;

/// <summary>
/// The player's display settings of a world, kept in the preference store the moment they change: full
/// screen and the graphics quality. The window follows them (it watches <see cref="Revision"/>) and reports
/// what it opened with, so the settings can show what Auto picked and whether a change waits for a restart.
/// </summary>
public sealed class DisplaySettings
{
    public const string FullScreenKey = "full_screen";
    public const string QualityKey = "graphics_quality";

    /// <summary>The GL renderer the last window drew with, so the next start can choose multisampling before its window opens.</summary>
    public const string RendererKey = "graphics_renderer";

    private string? _renderer;
    private bool? _windowMultisampled;

    /// <summary>The settings of the current world.</summary>
    public static DisplaySettings Current => World.Current.State<DisplaySettings>();

    /// <summary>Grows by one with every change of <see cref="FullScreen"/> or <see cref="Quality"/>, so a window can watch it cheaply.</summary>
    public int Revision { get; private set; }

    public bool FullScreen
    {
        get => Preferences.GetInt(FullScreenKey) == 1;
        set
        {
            if (value == FullScreen)
            {
                return;
            }

            Preferences.SetInt(FullScreenKey, value ? 1 : 0);
            Revision++;
        }
    }

    /// <summary>The player's choice; Auto when none was made or the stored text is not a quality.</summary>
    public GraphicsQuality Quality
    {
        get => Parse(Preferences.GetString(QualityKey, nameof(GraphicsQuality.Auto)));
        set
        {
            if (value == Quality)
            {
                return;
            }

            Preferences.SetString(QualityKey, value.ToString());
            Revision++;
        }
    }

    /// <summary>The renderer of this world's window once it reported, else the one the last window stored; null when none is known.</summary>
    public string? Renderer
    {
        get
        {
            if (_renderer != null)
            {
                return _renderer;
            }

            var stored = Preferences.GetString(RendererKey);
            return stored.Length == 0 ? null : stored;
        }
    }

    /// <summary>The quality drawn with the renderer known: <see cref="QualityRule.Resolve"/>.</summary>
    public GraphicsQuality Resolved => QualityRule.Resolve(Quality, Renderer);

    /// <summary>
    /// Whether a window about to open should be multisampled for the player's quality: see <see cref="MultisampleAtOpenFor"/>.
    /// </summary>
    public bool MultisampleAtOpen => MultisampleAtOpenFor(Quality);

    /// <summary>
    /// Whether a window about to open at <paramref name="chosen"/> should be multisampled: High, or Auto with a
    /// renderer known from an earlier start that is no software one. With none known it opens without; once it
    /// knows better it may open again.
    /// </summary>
    public bool MultisampleAtOpenFor(GraphicsQuality chosen) => chosen switch
    {
        GraphicsQuality.High => true,
        GraphicsQuality.Low => false,
        _ => Renderer is { } renderer && QualityRule.Multisampled(QualityRule.Resolve(chosen, renderer)),
    };

    /// <summary>Whether this world's window was opened multisampled; null until it reported.</summary>
    public bool? WindowMultisampled => _windowMultisampled;

    /// <summary>True when the quality chosen wants multisampling other than the window was opened with: it comes with the next start.</summary>
    public bool RestartNeeded => _windowMultisampled is { } opened && opened != QualityRule.Multisampled(Resolved);

    /// <summary>The window says what it draws with; the renderer is stored for the next start's choice.</summary>
    public void ReportWindow(string? renderer, bool multisampled)
    {
        _windowMultisampled = multisampled;
        if (string.IsNullOrWhiteSpace(renderer))
        {
            return;
        }

        _renderer = renderer;
        if (Preferences.GetString(RendererKey) != renderer)
        {
            Preferences.SetString(RendererKey, renderer);
        }
    }

    /// <summary>The quality a stored text names, case aside; anything else is Auto.</summary>
    public static GraphicsQuality Parse(string? text) =>
        Enum.TryParse<GraphicsQuality>(text, ignoreCase: true, out var quality) && Enum.IsDefined(quality) && !int.TryParse(text, out _)
            ? quality
            : GraphicsQuality.Auto;
}
