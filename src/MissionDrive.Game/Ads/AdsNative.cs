using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.SecondNetwork;

namespace MissionDrive.Game.Ads;

/// <summary>
/// A native ad in a panel of the interface: each time the panel is switched on it asks for a fresh ad,
/// and when one arrives (from any thread) the next frame swaps the loading panel for the content.
/// </summary>
public sealed class AdsNative : MonoBase
{
    // Set from the loader's thread, read by the frame loop: the one hand-over the arrival needs.
    private volatile bool _nativeAdLoaded;
    private volatile INetworkNativeAd? _nativeAd;

    public string AdUnitId = string.Empty;

    public RawImage? Icon;

    public GameObject? ContentPanel;

    public GameObject? LoadingPanel;

    public bool nativeAdLoaded => _nativeAdLoaded;

    public INetworkNativeAd? nativeAd => _nativeAd;

    protected override void OnEnable() => RequestNativeAd();

    public void RequestNativeAd()
    {
        _nativeAdLoaded = false;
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

    private void HandleNativeAdFailedToLoad(NetworkAdError error) => Log.Debug("Initialization Failed");

    private void HandleNativeAdLoaded(INetworkNativeAd ad)
    {
        Log.Debug("Initialization loaded  : " + ad);
        _nativeAd = ad;
        _nativeAdLoaded = true;
    }
}
