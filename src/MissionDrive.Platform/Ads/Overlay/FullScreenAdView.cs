using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Platform.Ads.Mediation;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Platform.Ads.Overlay;

/// <summary>
/// A full-screen test ad over the game: which format and network it is, a countdown ring, a progress
/// bar, a call-to-action, and the close button once the ad may be closed. The opaque backdrop takes
/// every press, so nothing reaches the game beneath.
/// </summary>
internal sealed class FullScreenAdView
{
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
    private FullScreenAd? _shown;
    private string? _lastSeconds;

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

        var countdown = UiNodes.Create("Countdown", root.transform, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-110, 110), new Vector2(112, 112));
        _countdown = countdown.gameObject;
        OverlayNodes.Panel(countdown, OverlayColors.Ring, 56);
        _ring = UiNodes.Filling("Ring", countdown.transform).AddComponent<Image>();
        _ring.Color = OverlayColors.White;
        _ring.Type = ImageType.Filled;
        _ring.FillMethod = FillMethod.Radial360;
        _ring.FillOrigin = 2;
        _ring.RaycastTarget = false;
        var hole = UiNodes.Create("Hole", countdown.transform, OverlayNodes.Centre, OverlayNodes.Centre, Vector2.Zero, new Vector2(88, 88));
        OverlayNodes.Panel(hole, OverlayColors.Backdrop, 44);
        _seconds = UiNodes.Filling("Seconds", countdown.transform).AddComponent<Text>();
        _seconds.FontSize = 44;
        _seconds.Bold = true;
        _seconds.Color = OverlayColors.White;

        _close = OverlayNodes.Button("Close", root.transform, new Vector2(1, 0), new Vector2(-110, 110), new Vector2(112, 112), OverlayColors.Close, "\u00d7", 84, OverlayColors.White, () => screen.Close()).RectTransform;

        var card = UiNodes.Create("Card", root.transform, OverlayNodes.Centre, OverlayNodes.Centre, new Vector2(0, -60), new Vector2(920, 1160));
        _card = OverlayNodes.Panel(card, OverlayColors.MediationCard, 48);
        var shade = UiNodes.Create("Shade", card.transform, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -200), new Vector2(0, 400));
        OverlayNodes.Panel(shade, OverlayColors.CardShade, 48);
        var title = OverlayNodes.Label("Title", card.transform, new Vector2(0, -300), new Vector2(840, 170), 150, OverlayColors.White, bold: true);
        title.Value = "TEST AD";
        _format = OverlayNodes.Label("Format", card.transform, new Vector2(0, -130), new Vector2(840, 90), 64, OverlayColors.White, bold: true);
        var note = OverlayNodes.Label("Note", card.transform, new Vector2(0, 40), new Vector2(780, 150), 40, OverlayColors.Faint);
        note.Value = "A local stand-in: no real ad network was asked.";
        _network = OverlayNodes.Label("Network", card.transform, new Vector2(0, 380), new Vector2(840, 60), 44, OverlayColors.White, bold: true);
        _unit = OverlayNodes.Label("Unit", card.transform, new Vector2(0, 450), new Vector2(840, 50), 32, OverlayColors.Faint);

        var track = UiNodes.Create("Track", root.transform, OverlayNodes.Centre, OverlayNodes.Centre, new Vector2(0, 580), new Vector2(920, 16));
        OverlayNodes.Panel(track, OverlayColors.Ring, 8);
        _progress = UiNodes.Filling("Progress", track.transform).AddComponent<Image>();
        _progress.Color = OverlayColors.Badge;
        _progress.Type = ImageType.Filled;
        _progress.FillMethod = FillMethod.Horizontal;
        _progress.CornerRadius = 8;
        _progress.RaycastTarget = false;

        OverlayNodes.Button("LearnMore", root.transform, new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(640, 150), OverlayColors.Badge, "LEARN MORE", 56, OverlayColors.BadgeText, screen.Click);
        _root.SetActive(false);
    }

    public void Sync(FullScreenAd? ad)
    {
        if (!ReferenceEquals(ad, _shown))
        {
            _shown = ad;
            _lastSeconds = null;
            _root.SetActive(ad != null);
            if (ad != null)
            {
                Describe(ad);
            }
        }

        if (ad == null)
        {
            return;
        }

        _ring.FillAmount = 1f - ad.Progress;
        _progress.FillAmount = ad.Progress;
        var seconds = SecondsText.Of(ad.SecondsLeft);
        if (!ReferenceEquals(seconds, _lastSeconds))
        {
            _lastSeconds = seconds;
            _seconds.Value = seconds;
            _status.Value = Status(ad);
        }

        ShowButtons(ad);
    }

    // The ring counts down until the end; the close button comes when the ad may be closed, beside the ring while it still runs.
    private void ShowButtons(FullScreenAd ad)
    {
        var running = !ad.IsFinished;
        var closable = ad.CanClose;
        if (_countdown.ActiveSelf != running)
        {
            _countdown.SetActive(running);
        }

        if (_close.gameObject.ActiveSelf != closable)
        {
            _close.gameObject.SetActive(closable);
        }

        var x = running ? -250f : -110f;
        if (_close.AnchoredPosition.X != x)
        {
            _close.AnchoredPosition = new Vector2(x, 110);
        }
    }

    private void Describe(FullScreenAd ad)
    {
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

    private static string Status(FullScreenAd ad)
    {
        if (ad.Format != AdFormat.Rewarded)
        {
            return ad.CanClose ? string.Empty : "You can close the ad in " + SecondsText.Of(ad.ClosableAfterSeconds - ad.Elapsed) + " s";
        }

        return ad.IsFinished ? "Reward earned \u2713" : "Reward in " + SecondsText.Of(ad.SecondsLeft) + " s";
    }
}
