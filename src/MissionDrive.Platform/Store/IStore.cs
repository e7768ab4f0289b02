namespace MissionDrive.Platform.Store;

/// <summary>
/// The app store's in-app purchases: the products on sale with their prices, and buying one. The store
/// runs its own sheet for the purchase; the caller hears once how it ended.
/// </summary>
public interface IStore
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>A purchase is under way: the store's sheet is in front of the game.</summary>
    bool IsPurchasing { get; }

    /// <summary>Starts buying <paramref name="productId"/>; <paramref name="finished"/> is called once, on the main thread, with the outcome.</summary>
    void Purchase(string productId, Action<PurchaseResult> finished);
}
