/*
 * Shows the local store's pending purchase as a sheet and passes the player's answer back. Awake
 * builds the whole sheet once and hides it; LateUpdate then polls LocalStore.Offered and shows,
 * fills or hides the sheet when that changes. The buttons and Escape only call Buy or Cancel on
 * the store, which ends the purchase, and a later LateUpdate sees the offer gone and hides the
 * sheet. The store owns the purchase; this component keeps only what it last displayed.
 */
using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.Overlay;

namespace MissionDrive.Platform.Store;

/// <summary>
/// The local store's purchase sheet: a card over a dimmed game with the product, its price, Buy and
/// Cancel. It sits clear of the banner at the bottom. Escape cancels; if the screen it lives on goes away
/// first, the purchase ends cancelled with it.
/// </summary>
public sealed class StoreOverlay : Component
{
    /// <summary>Above the game's popups and the loading-ads screen, below the ads.</summary>
    public const int SortingOrder = 950;

    private static readonly Color Buy = new(46, 160, 67);

    /// <summary>
    /// Null when the current store is not a LocalStore; the sheet then stays hidden and the calls
    /// on it do nothing.
    /// </summary>
    private LocalStore? _store;
    private GameObject _root = null!;
    private Text _title = null!;
    private Text _body = null!;
    private Text _price = null!;
    private Text _buyCaption = null!;
    /// <summary>
    /// The product last put on the sheet. Null goes with a hidden root, and the two must change
    /// together.
    /// </summary>
    private StoreProduct? _shown;

    public Button? BuyButton { get; private set; }

    public Button? CancelButton { get; private set; }

    protected override void Awake()
    {
        _store = PlatformServices.Current.Store as LocalStore;
        AddComponent<Canvas>().SortingOrder = SortingOrder;
        AddComponent<RectTransform>().FillParent();

        var root = UiNodes.Filling("StoreSheet", transform);
        _root = root.gameObject;
        OverlayNodes.Panel(root, OverlayColors.Dim, takesPointer: true);
        var card = UiNodes.Create("Card", root.transform, OverlayNodes.Centre, OverlayNodes.Centre, new Vector2(0, -80), new Vector2(900, 920));
        OverlayNodes.Panel(card, OverlayColors.Paper, 44);
        var store = OverlayNodes.Label("Store", card.transform, new Vector2(0, -392), new Vector2(800, 50), 32, OverlayColors.Muted, bold: true);
        store.Value = "LOCAL STORE";
        _title = OverlayNodes.Label("Title", card.transform, new Vector2(0, -300), new Vector2(800, 100), 76, OverlayColors.Ink, bold: true);
        _body = OverlayNodes.Label("Body", card.transform, new Vector2(0, -155), new Vector2(780, 170), 40, OverlayColors.Muted);
        _price = OverlayNodes.Label("Price", card.transform, new Vector2(0, -10), new Vector2(800, 110), 88, OverlayColors.Ink, bold: true);
        var note = OverlayNodes.Label("Note", card.transform, new Vector2(0, 75), new Vector2(780, 50), 30, OverlayColors.Muted);
        note.Value = "A stand-in store: no money changes hands.";
        // The caption starts empty because the price is known only once a product is offered;
        // Describe fills it in.
        BuyButton = OverlayNodes.Button("Buy", card.transform, OverlayNodes.Centre, new Vector2(0, 215), new Vector2(760, 140), Buy, string.Empty, 52, OverlayColors.White, () => _store?.Buy());
        _buyCaption = BuyButton.gameObject.GetComponentInChildren<Text>(includeInactive: true)!;
        CancelButton = OverlayNodes.Button("Cancel", card.transform, OverlayNodes.Centre, new Vector2(0, 365), new Vector2(760, 120), OverlayColors.Decline, "CANCEL", 44, OverlayColors.Ink, () => _store?.Cancel());
        // Must start hidden to match the null in _shown: with no offer LateUpdate sees no change
        // and would leave a visible sheet up.
        _root.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var offered = _store?.Offered;
        // Comparing references is enough, since the store creates its products once and offers
        // those same objects. The texts are rewritten only when the offer changes, not on each
        // frame.
        if (!ReferenceEquals(offered, _shown))
        {
            _shown = offered;
            _root.SetActive(offered != null);
            if (offered != null)
            {
                Describe(offered);
            }
        }

        // A full-screen ad in front takes Escape for itself.
        if (offered != null && !AdPlatform.Current.Screen.IsCovered && gameObject.World.Input.GetKeyDown(KeyCode.Escape))
        {
            // The store cannot be null here, because a non-null offer came from it.
            _store!.Cancel();
        }
    }

    /// <summary>
    /// The store is held outside this component, so a purchase left pending would keep IsPurchasing
    /// true and make it refuse later ones. Cancel does nothing when no purchase is pending.
    /// </summary>
    protected override void OnDestroy() => _store?.Cancel();

    private void Describe(StoreProduct product)
    {
        _title.Value = product.Title;
        _body.Value = product.Description;
        _price.Value = product.PriceText;
        _buyCaption.Value = "BUY FOR " + product.PriceText;
    }
}
