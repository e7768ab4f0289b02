/*
 * Builds the nodes of one strip once and reuses them for whichever AdStrip Sync is given. Labels
 * are rewritten only when the strip or its Version changes, while visibility, size and place are
 * compared on each call. The returned height lets a caller stack another strip above this one.
 * Presses go to the strip last synced, and a collapse, which changes its Kind and Version, shows
 * at the next Sync.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Platform.Ads.Overlay;

/// <summary>One banner or MREC at the bottom of the screen: a labelled test strip that takes its own presses.</summary>
internal sealed class StripView
{
    public static readonly Vector2 MrecSize = new(900f, 750f);

    private readonly RectTransform _root;
    private readonly Text _title;
    private readonly Text _detail;
    private readonly GameObject _collapse;
    private AdStrip? _strip;
    /// <summary>
    /// A strip's Version starts at 0 and counts up, so -1 stands for no strip described yet.
    /// </summary>
    private int _version = -1;

    public StripView(Transform parent)
    {
        _root = UiNodes.Create("Strip", parent, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1080, AdStrip.BannerHeight));
        OverlayNodes.Panel(_root, OverlayColors.StripBack, takesPointer: true);
        // Reads the field at the moment of the press, so the handler is attached once and follows
        // later changes of strip; with no strip the press does nothing.
        _root.AddComponent<Button>().OnClick += () => _strip?.Click();
        var edge = UiNodes.Create("Edge", _root.transform, Vector2.Zero, new Vector2(1, 0), new Vector2(0, 2), new Vector2(0, 4));
        OverlayNodes.Panel(edge, OverlayColors.StripEdge);

        var badge = UiNodes.Create("Badge", _root.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(96, 56));
        OverlayNodes.Panel(badge, OverlayColors.Badge, 12);
        var badgeText = UiNodes.Filling("Text", badge.transform).AddComponent<Text>();
        badgeText.Value = "Ad";
        badgeText.FontSize = 34;
        badgeText.Bold = true;
        badgeText.Color = OverlayColors.BadgeText;

        // Stretched over the strip, then narrowed by 340 and moved right by 60: in a strip 1080
        // wide the words run from 230 to 970, clear of the badge, which ends at 128.
        var words = UiNodes.Create("Words", _root.transform, Vector2.Zero, Vector2.One, new Vector2(60, 0), new Vector2(-340, -20));
        _title = OverlayNodes.Label("Title", words.transform, new Vector2(0, -24), new Vector2(740, 56), 44, OverlayColors.Ink, bold: true, alignment: TextAlignment.MiddleLeft);
        _detail = OverlayNodes.Label("Detail", words.transform, new Vector2(0, 30), new Vector2(740, 44), 30, OverlayColors.Muted, alignment: TextAlignment.MiddleLeft);

        _collapse = OverlayNodes.Button("Collapse", _root.transform, new Vector2(1, 0), new Vector2(-70, 70), new Vector2(96, 96), OverlayColors.Close, "\u2013", 64, OverlayColors.White, () => _strip?.Collapse()).gameObject;
        _root.gameObject.SetActive(false);
    }

    /// <summary>
    /// Shows <paramref name="strip"/> with its bottom edge <paramref name="bottom"/> canvas units above the screen's, an
    /// expanded collapsible banner <paramref name="expandedHeight"/> tall; returns the height it takes.
    /// </summary>
    public float Sync(AdStrip? strip, float bottom, float expandedHeight)
    {
        // The Version test catches new content in the same object, which the reference test alone
        // would miss.
        if (!ReferenceEquals(strip, _strip) || (strip != null && strip.Version != _version))
        {
            _strip = strip;
            _version = strip?.Version ?? -1;
            if (strip != null)
            {
                Describe(strip);
            }
        }

        // Checked apart from the Version, since a strip can be hidden or shown without new
        // content. It is false for null too, which is what makes the strip! below valid.
        var shown = strip is { IsShown: true };
        if (_root.gameObject.ActiveSelf != shown)
        {
            _root.gameObject.SetActive(shown);
        }

        if (!shown)
        {
            return 0f;
        }

        var size = SizeOf(strip!.Kind, expandedHeight);
        if (_root.SizeDelta != size)
        {
            _root.SizeDelta = size;
        }

        var height = size.Y;
        // The anchor is the bottom edge and up is negative, so the centre lies half a height above
        // the strip's lower edge. A banner of 150 at bottom 0 gets -75; an MREC of 750 stacked on
        // it, at bottom 150, gets -525.
        var position = new Vector2(0, -bottom - (height / 2f));
        if (_root.AnchoredPosition != position)
        {
            _root.AnchoredPosition = position;
        }

        return height;
    }

    /// <summary>
    /// The expanded height counts only while the kind is collapsible; collapsing turns the kind
    /// into Banner, which falls to the last case and its standard height.
    /// </summary>
    private static Vector2 SizeOf(StripKind kind, float expandedHeight) => kind switch
    {
        StripKind.Mrec => MrecSize,
        StripKind.CollapsibleBanner => new Vector2(1080, expandedHeight),
        _ => new Vector2(1080, AdStrip.BannerHeight),
    };

    private void Describe(AdStrip strip)
    {
        _title.Value = strip.Kind switch
        {
            StripKind.Mrec => "TEST MREC",
            StripKind.CollapsibleBanner => "TEST COLLAPSIBLE BANNER",
            _ => "TEST BANNER",
        };
        var unit = strip.UnitId.Length == 0 ? "unit not set" : strip.UnitId;
        // An empty network name reads as "loading".
        _detail.Value = strip.SdkName + " \u00b7 " + (strip.NetworkName.Length == 0 ? "loading" : strip.NetworkName) + " \u00b7 " + unit;
        // Runs again after a collapse because that raises the Version, and so takes the button
        // away.
        _collapse.SetActive(strip.Kind == StripKind.CollapsibleBanner);
    }
}
