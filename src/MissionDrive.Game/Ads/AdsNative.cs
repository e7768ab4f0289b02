using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.SecondNetwork;

namespace MissionDrive.Game.Ads;

/// <summary>
/// A native ad in a panel of the interface: when the panel is switched on it asks for an ad, and when one
/// arrives (from any thread) the next frame swaps the loading panel for the content. The panel keeps the ad
/// it shows while it is switched off and on again (a popup over the home screen) for
/// <see cref="RefreshSeconds"/>; only then, or without an ad, does switching it on ask for a fresh one.
/// </summary>
public sealed class AdsNative : MonoBase
{
    // Set from the loader's thread, read by the frame loop: the one hand-over the arrival needs.
    private volatile bool _nativeAdLoaded;
    private volatile INetworkNativeAd? _nativeAd;
    private volatile bool _loading;
    private double _shownSince = double.NegativeInfinity;

    public string AdUnitId = string.Empty;

    /// <summary>Seconds of play for which the panel keeps showing the ad it has, however often it is switched off and on.</summary>
    public float RefreshSeconds = 60f;

    public RawImage? Icon;

    public GameObject? ContentPanel;

    public GameObject? LoadingPanel;

    public bool nativeAdLoaded => _nativeAdLoaded;

    public INetworkNativeAd? nativeAd => _nativeAd;

    protected override void OnEnable()
    {
        // An ad that arrived while the panel was off is still to be shown.
        var kept = _nativeAdLoaded || (_nativeAd != null && Time.UnscaledTime - _shownSince < RefreshSeconds);
        if (!kept && !_loading)
        {
            RequestNativeAd();
        }
    }

    public void RequestNativeAd()
    {
        _nativeAdLoaded = false;
        _loading = true;
        var loader = AdPlatform.Current.Network.CreateNativeAdLoader(AdUnitId);
        loader.OnNativeAdLoaded += HandleNativeAdLoaded;
        loader.OnAdFailedToLoad += HandleNativeAdFailedToLoad;
        loader.LoadAd(new NetworkAdRequest());
    }

    protected override void Update()
    {
        if (!_nativeAdLoaded)
        {
            return;
        }

        _nativeAdLoaded = false;
        var ad = _nativeAd;
        if (ad == null)
        {
            return;
        }

        _shownSince = Time.UnscaledTime;

        var textures = ad.GetImageTextures();
        if (Icon != null)
        {
            if (textures.Count > 0)
            {
                Icon.Texture = textures[0];
            }

            if (!ad.RegisterIconImageGameObject(Icon.gameObject))
            {
                Log.Debug("Error registering icon");
            }
        }

        ContentPanel?.SetActive(true);
        LoadingPanel?.SetActive(false);
    }

    private void HandleNativeAdFailedToLoad(NetworkAdError error)
    {
        Log.Debug("Initialization Failed");
        _loading = false;
    }

    private void HandleNativeAdLoaded(INetworkNativeAd ad)
    {
        Log.Debug("Initialization loaded  : " + ad);
        _nativeAd = ad;
        _nativeAdLoaded = true;
        _loading = false;
    }
}
