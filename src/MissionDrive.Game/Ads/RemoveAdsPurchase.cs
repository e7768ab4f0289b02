using MissionDrive.Engine.Logging;
using MissionDrive.Game.Data;
using MissionDrive.Platform;
using MissionDrive.Platform.Store;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The store's "Remove ads", offered by the home screen's NO ADS button. Once bought, the save record's
/// <see cref="KivSave.RemoveAds"/> switches off the formats that look at it, and the banner on screen
/// goes at once. A cancelled or failed purchase changes nothing.
/// </summary>
public static class RemoveAdsPurchase
{
    public const string ProductId = LocalStore.RemoveAdsId;

    /// <summary>Opens the store's purchase; <paramref name="bought"/> runs once the ads are removed. Nothing happens while a purchase runs or after one.</summary>
    public static void Offer(Action? bought = null)
    {
        var store = PlatformServices.Current.Store;
        if (KivSave.KivConfig.IsRemoveAds || store.IsPurchasing)
        {
            return;
        }

        store.Purchase(ProductId, result => Finished(result, bought));
    }

    private static void Finished(PurchaseResult result, Action? bought)
    {
        switch (result.Outcome)
        {
            case PurchaseOutcome.Bought:
                Deliver();
                bought?.Invoke();
                break;
            case PurchaseOutcome.Failed:
                Log.Warning("Remove ads could not be bought: " + (result.Error ?? "the store gave no reason") + "; nothing was charged and the ads stay");
                break;
            default:
                Log.Debug("Remove ads: purchase cancelled");
                break;
        }
    }

    private static void Deliver()
    {
        // The banners on screen go first: once the flag is set, their own switches no longer act.
        if (AdsBannerAdmob.HasInstance)
        {
            AdsBannerAdmob.Instance.DestroyAd();
        }

        if (AdsManager.HasInstance)
        {
            AdsManager.Instance.DestroyBanner();
        }

        KivSave.RemoveAds();
        Log.Info("Remove ads bought: no more banners, interstitials or app-open ads");
    }
}
