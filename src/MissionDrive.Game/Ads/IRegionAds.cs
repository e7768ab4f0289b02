namespace MissionDrive.Game.Ads;

/// <summary>
/// What the mediation side does for players of the switched region. The ad manager provides it; region
/// detection only decides when.
/// </summary>
public interface IRegionAds
{
    /// <summary>Takes the second network's start-up banner away.</summary>
    void DestroySecondNetworkBanner();

    /// <summary>Creates and shows the mediation banner and creates the MREC again.</summary>
    void InitAdsFromRussia();

    /// <summary>Reloads app-open ads on close and shows one now if ready, else loads one.</summary>
    void AppOpenAds();

    /// <summary>Shows a ready mediation app-open ad, else loads one for the next return.</summary>
    void ShowAdOpenIfReady();
}
