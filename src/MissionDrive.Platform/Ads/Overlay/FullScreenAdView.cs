/*
 * Builds the whole tree of nodes once, in the constructor, and leaves it inactive; from then on
 * Sync copies the state of the given ad onto those nodes. A different ad object rewrites the fixed
 * labels through Describe, while the bars, the corner and the status line follow on each later
 * call. Nothing here keeps time, so the countdown moves only as often as Sync is called. Presses
 * go to the AdScreen's Close and Click and the ad itself is only read; a closed ad leaves the
 * screen at the next Sync that gets null.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Platform.Ads.Mediation;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Platform.Ads.Overlay;

/// <summary>
/// A full-screen test ad over the game: which format and network it is, a progress bar, a call-to-action,
/// and one corner that counts down the seconds until the ad may be closed and then holds its close button,
/// so the button never moves and one countdown shows at a time. The opaque backdrop takes every press, so
/// nothing reaches the game beneath.
/// </summary>
internal sealed class FullScreenAdView
{
    // The top right corner, where the countdown runs and the close button then stays.
    private static readonly Vector2 Corner = new(1, 0);
    /// <summary>
    /// Measured from the top right corner, with y growing downwards. With the size of 112 the
    /// corner item covers 54 to 166 units from the top and from the right edge.
    /// </summary>
    private static readonly Vector2 CornerPosition = new(-110, 110);
    private static readonly Vector2 CornerSize = new(112, 112);

    private readonly GameObject _root;
    private readonly Image _card;
    private readonly Text _format;
    private readonly Text _network;
    private readonly Text _unit;
    private readonly Text _status;
    private readonly Image _ring;
    private readonly Text _seconds;
    private readonly Image _progress;
    private readonly RectTransform _close;
    private readonly GameObject _countdown;
    /// <summary>
    /// The ad the labels were last written for, compared by reference; null while nothing is shown.
    /// </summary>
    private FullScreenAd? _shown;
    /// <summary>
    /// These three remember what the texts were last built from. Null here forces a rebuild,
    /// because SecondsText does not return null.
    /// </summary>
    private string? _lastSeconds;
    private bool _lastClosable;
    private bool _lastFinished;

    public FullScreenAdView(Transform parent, AdScreen screen)
    {
        var root = UiNodes.Filling("FullScreenAd", parent);
        _root = root.gameObject;
        OverlayNodes.Panel(root, OverlayColors.Backdrop, takesPointer: true);

        var badge = UiNodes.Create("Badge", root.transform, Vector2.Zero, Vector2.Zero, new Vector2(110, 110), new Vector2(130, 70));
        OverlayNodes.Panel(badge, OverlayColors.Badge, 18);
        var badgeText = UiNodes.Filling("Text", badge.transform).AddComponent<Text>();
        badgeText.Value = "Ad";
        badgeText.FontSize = 44;
        badgeText.Bold = true;
        badgeText.Color = OverlayColors.BadgeText;

        _status = OverlayNodes.Label("Status", root.transform, new Vector2(-40, -850), new Vector2(560, 60), 38, OverlayColors.Faint);

        var countdown = UiNodes.Create("Countdown", root.transform, Corner, Corner, CornerPosition, CornerSize);
        _countdown = countdown.gameObject;
        OverlayNodes.Panel(countdown, OverlayColors.Ring, 56);
        _ring = UiNodes.Filling("Ring", countdown.transform).AddComponent<Image>();
        _ring.Color = OverlayColors.White;
        _ring.Type = ImageType.Filled;
        _ring.FillMethod = FillMethod.Radial360;
        _ring.FillOrigin = 2;
        _ring.RaycastTarget = false;
        // Painted in the backdrop's colour to make the filled disc look like a ring: 88 inside 112
        // leaves a band of 12 units all round. The two colours have to stay the same for that.
        var hole = UiNodes.Create("Hole", countdown.transform, OverlayNodes.Centre, OverlayNodes.Centre, Vector2.Zero, new Vector2(88, 88));
        OverlayNodes.Panel(hole, OverlayColors.Backdrop, 44);
        _seconds = UiNodes.Filling("Seconds", countdown.transform).AddComponent<Text>();
        _seconds.FontSize = 44;
        _seconds.Bold = true;
        _seconds.Color = OverlayColors.White;

        // Sits exactly where the countdown is; Sync keeps one of the two active. The press is
        // checked again in AdScreen.Close, which refuses while the ad may not be closed, and the
        // lambda drops the bool it returns.
        _close = OverlayNodes.Button("Close", root.transform, Corner, CornerPosition, CornerSize, OverlayColors.Close, "\u00d7", 84, OverlayColors.White, () => screen.Close()).RectTransform;

        var card = UiNodes.Create("Card", root.transform, OverlayNodes.Centre, OverlayNodes.Centre, new Vector2(0, -60), new Vector2(920, 1160));
        _card = OverlayNodes.Panel(card, OverlayColors.MediationCard, 48);
        // Anchored along the card's bottom edge at full width, so the size's x of 0 adds nothing
        // to it. It covers the lowest 400 units, 180 to 580 below the card's centre, which is
        // where the network and unit labels lie.
        var shade = UiNodes.Create("Shade", card.transform, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -200), new Vector2(0, 400));
        OverlayNodes.Panel(shade, OverlayColors.CardShade, 48);
        var title = OverlayNodes.Label("Title", card.transform, new Vector2(0, -300), new Vector2(840, 170), 150, OverlayColors.White, bold: true);
        title.Value = "TEST AD";
        _format = OverlayNodes.Label("Format", card.transform, new Vector2(0, -130), new Vector2(840, 90), 64, OverlayColors.White, bold: true);
        var note = OverlayNodes.Label("Note", card.transform, new Vector2(0, 40), new Vector2(780, 150), 40, OverlayColors.Faint);
        note.Value = "A local stand-in: no real ad network was asked.";
        _network = OverlayNodes.Label("Network", card.transform, new Vector2(0, 380), new Vector2(840, 60), 44, OverlayColors.White, bold: true);
        _unit = OverlayNodes.Label("Unit", card.transform, new Vector2(0, 450), new Vector2(840, 50), 32, OverlayColors.Faint);

        // The card's centre is 60 above the middle and its half height 580, so it ends at 520; the
        // track at 580 stays clear below it.
        var track = UiNodes.Create("Track", root.transform, OverlayNodes.Centre, OverlayNodes.Centre, new Vector2(0, 580), new Vector2(920, 16));
        OverlayNodes.Panel(track, OverlayColors.Ring, 8);
        _progress = UiNodes.Filling("Progress", track.transform).AddComponent<Image>();
        _progress.Color = OverlayColors.Badge;
        _progress.Type = ImageType.Filled;
        _progress.FillMethod = FillMethod.Horizontal;
        _progress.CornerRadius = 8;
        _progress.RaycastTarget = false;

        // Clicking only reports the click: AdScreen.Click leaves the ad in place, so it stays up
        // until it is closed.
        OverlayNodes.Button("LearnMore", root.transform, new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(640, 150), OverlayColors.Badge, "LEARN MORE", 56, OverlayColors.BadgeText, screen.Click);
        // Hidden here because Sync changes the root only when the ad differs from _shown, which
        // starts as null; a first Sync with null would leave an active root on screen.
        _root.SetActive(false);
    }

    /// <summary>
    /// Brings the view in line with the ad, or hides it for null. Repeated calls with an unchanged
    /// ad leave the texts alone.
    /// </summary>
    public void Sync(FullScreenAd? ad)
    {
        if (!ReferenceEquals(ad, _shown))
        {
            _shown = ad;
            // Without this, a new ad whose seconds and flags match the previous one's would keep
            // the old status text.
            _lastSeconds = null;
            _root.SetActive(ad != null);
            if (ad != null)
            {
                // Once per ad object is enough, as the values Describe reads have no setters.
                Describe(ad);
            }
        }

        if (ad == null)
        {
            return;
        }

        var closable = ad.CanClose;
        SetActive(_countdown, !closable);
        SetActive(_close.gameObject, closable);
        _progress.FillAmount = ad.Progress;
        // Runs from full to empty: closable after 5 s with 2 s elapsed gives 1 - 0.4 = 0.6. The
        // test for zero avoids dividing 0 by 0, which would give NaN for an ad that can be closed
        // at once.
        _ring.FillAmount = ad.ClosableAfterSeconds > 0f ? 1f - MathF.Min(1f, ad.Elapsed / ad.ClosableAfterSeconds) : 0f;

        // Texts change with the whole seconds only, so a running countdown builds no strings in between.
        var seconds = SecondsText.Of(closable ? ad.SecondsLeft : ad.ClosableAfterSeconds - ad.Elapsed);
        // Comparing references works because SecondsText hands out the same string object for the
        // same whole second. The flag is needed as well: with 6 s to show and closable after 5,
        // the text is "1" just before and just after the corner switches, yet the status line has
        // to change.
        if (!ReferenceEquals(seconds, _lastSeconds) || closable != _lastClosable || ad.IsFinished != _lastFinished)
        {
            _lastSeconds = seconds;
            _lastClosable = closable;
            _lastFinished = ad.IsFinished;
            _seconds.Value = seconds;
            _status.Value = Status(ad, seconds);
        }
    }

    private static void SetActive(GameObject node, bool active)
    {
        if (node.ActiveSelf != active)
        {
            node.SetActive(active);
        }
    }

    private void Describe(FullScreenAd ad)
    {
        // The card's colour tells the SDKs apart; any name other than the mediation's gets the
        // network colour.
        _card.Color = ad.SdkName == MediationStandIn.SdkName ? OverlayColors.MediationCard : OverlayColors.NetworkCard;
        _format.Value = ad.Format switch
        {
            AdFormat.Rewarded => "REWARDED VIDEO",
            AdFormat.AppOpen => "APP-OPEN AD",
            _ => "INTERSTITIAL",
        };
        _network.Value = ad.SdkName + " \u00b7 " + ad.NetworkName;
        _unit.Value = ad.UnitId.Length == 0 ? "ad unit: not set" : "ad unit: " + ad.UnitId;
    }

    /// <summary>
    /// A rewarded ad tells what it pays for; its seconds to the reward show only once the corner's countdown
    /// has ended. Other ads need no words: the corner says when they may be closed.
    /// </summary>
    private static string Status(FullScreenAd ad, string seconds)
    {
        if (ad.Format != AdFormat.Rewarded)
        {
            return string.Empty;
        }

        // Has to come before the CanClose test: an ad's closing time is capped at its length, so a
        // finished ad can also be closed and would otherwise read "Reward in 0 s".
        if (ad.IsFinished)
        {
            return "Reward earned \u2713";
        }

        return ad.CanClose ? "Reward in " + seconds + " s" : "Watch to the end for your reward";
    }
}
