namespace MissionDrive.Platform.Store;

/// <summary>
/// No app store here: the one product, "Remove ads", is sold through a Buy/Cancel sheet
/// (<see cref="StoreOverlay"/>). Buy ends the purchase as the settings say (bought, cancelled or failed);
/// Cancel, Escape or the sheet going away cancel it. No money changes hands.
/// </summary>
public sealed class LocalStore : IStore
{
    public const string RemoveAdsId = "remove_ads";

    private readonly StoreSettings _settings;
    private PendingPurchase? _pending;

    public LocalStore(StoreSettings? settings = null)
    {
        _settings = settings ?? new StoreSettings();
        Products =
        [
            new StoreProduct(RemoveAdsId, "Remove ads", "No more banners, interstitials or app-open ads. Rewarded videos stay, for when you want a reward.", _settings.Price),
        ];
    }

    public IReadOnlyList<StoreProduct> Products { get; }

    public bool IsPurchasing => _pending != null;

    /// <summary>The product on the sheet while a purchase is under way.</summary>
    public StoreProduct? Offered => _pending?.Product;

    public void Purchase(string productId, Action<PurchaseResult> finished)
    {
        ArgumentNullException.ThrowIfNull(finished);
        var product = Products.FirstOrDefault(p => p.Id == productId);
        if (product == null)
        {
            finished(new PurchaseResult(productId, PurchaseOutcome.Failed, "the store sells no product '" + productId + "'"));
            return;
        }

        if (_pending != null)
        {
            finished(new PurchaseResult(productId, PurchaseOutcome.Failed, "another purchase is under way"));
            return;
        }

        _pending = new PendingPurchase(product, finished);
    }

    /// <summary>The sheet's Buy button.</summary>
    public void Buy() => End(_settings.Buy switch
    {
        StoreAnswer.Cancels => PurchaseOutcome.Cancelled,
        StoreAnswer.Fails => PurchaseOutcome.Failed,
        _ => PurchaseOutcome.Bought,
    });

    /// <summary>The sheet's Cancel button, Escape, or the sheet going away.</summary>
    public void Cancel() => End(PurchaseOutcome.Cancelled);

    private void End(PurchaseOutcome outcome)
    {
        var pending = _pending;
        if (pending == null)
        {
            return;
        }

        _pending = null;
        var error = outcome == PurchaseOutcome.Failed ? "the local store is set to fail every purchase (store.buy)" : null;
        pending.Finished(new PurchaseResult(pending.Product.Id, outcome, error));
    }

    private sealed record PendingPurchase(StoreProduct Product, Action<PurchaseResult> Finished);
}
