using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Platform.Ads.Overlay;

namespace MissionDrive.Platform.Review;

/// <summary>
/// The store's review sheet as the local review shows it: a card over a dimmed game thanking the player,
/// closed by its button. If the screen it lives on goes away first, the flow ends with it.
/// </summary>
public sealed class ReviewOverlay : Component
{
    /// <summary>Above the game's popups and the loading-ads screen, below the ads.</summary>
    public const int SortingOrder = 950;

    public const string ThankYouTitle = "Thank you!";

    private static readonly Color Gold = new(255, 196, 38);

    private LocalReview? _review;
    private GameObject _root = null!;

    /// <summary>The card's close button.</summary>
    public Button? CloseButton { get; private set; }

    protected override void Awake()
    {
        _review = PlatformServices.Current.Review as LocalReview;
        AddComponent<Canvas>().SortingOrder = SortingOrder;
        AddComponent<RectTransform>().FillParent();

        var root = UiNodes.Filling("ReviewSheet", transform);
        _root = root.gameObject;
        OverlayNodes.Panel(root, OverlayColors.Dim, takesPointer: true);
        var card = UiNodes.Create("Card", root.transform, OverlayNodes.Centre, OverlayNodes.Centre, Vector2.Zero, new Vector2(860, 700));
        OverlayNodes.Panel(card, OverlayColors.Paper, 44);
        var stars = OverlayNodes.Label("Stars", card.transform, new Vector2(0, -210), new Vector2(760, 130), 110, Gold, bold: true);
        stars.Value = "\u2605\u2605\u2605\u2605\u2605";
        var title = OverlayNodes.Label("Title", card.transform, new Vector2(0, -70), new Vector2(760, 100), 72, OverlayColors.Ink, bold: true);
        title.Value = ThankYouTitle;
        var body = OverlayNodes.Label("Body", card.transform, new Vector2(0, 50), new Vector2(740, 130), 40, OverlayColors.Muted);
        body.Value = "Your review helps other players find the game.";
        CloseButton = OverlayNodes.Button("Close", card.transform, new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(560, 130), OverlayColors.Accept, "OK", 56, OverlayColors.White, Dismiss);
        _root.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var shown = _review != null && _review.IsThankYouShown;
        if (_root.ActiveSelf != shown)
        {
            _root.SetActive(shown);
        }
    }

    protected override void OnDestroy() => _review?.Dismiss();

    private void Dismiss() => _review?.Dismiss();
}
