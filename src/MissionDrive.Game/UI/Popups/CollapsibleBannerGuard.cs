using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// Keeps the expanded collapsible banner to the popup that asked for it. The banner stays expanded only while
/// that popup is open on top and no level has started since the request: it collapses by itself when the popup
/// closes, when another opens over it and when a level starts, so it is never expanded during play. While
/// expanded it grows only over the free space under the popup's panel. Lives on the
/// persistent ad holder, ahead of the overlay that draws the strips, so a strip is collapsed before it is drawn.
/// </summary>
public sealed class CollapsibleBannerGuard : SingletonGame<CollapsibleBannerGuard>
{
    /// <summary>Canvas units kept clear between the asking popup's panel and the expanded banner.</summary>
    public const float Gap = 16f;

    private readonly List<Graphic> _graphics = new();
    private AdScreen _screen = null!;
    private IPopup? _asker;
    private UI_Manager? _screensAtAsk;
    private bool _playingAtAsk;

    /// <summary>The popup the last request came from; null when none was open.</summary>
    public IPopup? Asker => _asker;

    protected override void Awake()
    {
        base.Awake();
        _screen = AdPlatform.Current.Screen;
    }

    /// <summary>A collapsible banner has been asked for, by the popup open on top now: it may expand over the room that popup leaves.</summary>
    public void Asked()
    {
        _asker = OpenPopups.Current.Top;
        _screensAtAsk = UI_Manager.HasInstance ? UI_Manager.Instance : null;
        _playingAtAsk = _screensAtAsk is { IsPlay: true };
        _screen.CollapsibleRoom = _asker is Component popup ? RoomUnder(popup) : AdStrip.ExpandedHeight;
    }

    protected override void LateUpdate()
    {
        var strips = _screen.Strips;
        for (var i = 0; i < strips.Count; i++)
        {
            var strip = strips[i];
            if (strip.Kind == StripKind.CollapsibleBanner && !MayStayExpanded())
            {
                strip.Collapse();
            }
        }
    }

    private bool MayStayExpanded()
    {
        var screens = UI_Manager.HasInstance ? UI_Manager.Instance : null;
        var playing = screens is { IsPlay: true };
        var startedSince = playing && !(ReferenceEquals(screens, _screensAtAsk) && _playingAtAsk);
        if (startedSince)
        {
            return false;
        }

        // Asked for with no popup open (nothing in the game does): it waits for play to start.
        if (_asker == null)
        {
            return !playing;
        }

        return _asker.IsAlive && _asker.IsShow && ReferenceEquals(OpenPopups.Current.Top, _asker);
    }

    // Measured on the popup's resting layout (the opening scale does not count), with what shows later, below
    // everything the popup draws but its dimming of the whole screen: the banner keeps off the panel itself.
    private float RoomUnder(Component popup)
    {
        _graphics.Clear();
        popup.gameObject.GetComponentsInChildren(_graphics, includeInactive: true);
        var lowest = 0f;
        for (var i = 0; i < _graphics.Count; i++)
        {
            var rect = _graphics[i].RectTransform.GetLayoutRect();
            if (rect.Height < Canvas.ReferenceHeight)
            {
                lowest = MathF.Max(lowest, rect.YMax);
            }
        }

        _graphics.Clear();
        return Canvas.ReferenceHeight - lowest - Gap;
    }
}
