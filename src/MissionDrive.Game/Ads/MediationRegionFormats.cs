/*
 * Drives the mediation SDK's banner, MREC and app-open ad, reading the unit ids from the owning
 * AdsManager at each call. Banner and MREC share the bottom centre of the screen, so showing one
 * hides the other. The app-open ad runs in a loop: a request shows a ready ad or loads one, and
 * each dismissal loads the next. Unhook detaches what InitBanner and StartAppOpen attached.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Game.Data;
using MissionDrive.Platform.Ads.Mediation;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The mediation SDK's banner, MREC and app-open ad for <see cref="AdsManager"/>: the formats players of
/// the switched region get in place of the second network's (<see cref="MediationRegionAds"/> turns them on).
/// </summary>
internal sealed class MediationRegionFormats
{
    private readonly AdsManager _owner;
    private readonly IMediationSdk _sdk;

    public MediationRegionFormats(AdsManager owner, IMediationSdk sdk)
    {
        _owner = owner;
        _sdk = sdk;
    }

    private bool IsOffOrRemoved => _owner.IsOff || KivSave.KivConfig.IsRemoveAds;

    public void Unhook()
    {
        _sdk.Banner.Loaded -= OnBannerLoaded;
        _sdk.Banner.Clicked -= OnBannerClicked;
        _sdk.AppOpen.Hidden -= OnAppOpenDismissed;
    }

    public void InitBanner()
    {
        if (IsOffOrRemoved)
        {
            return;
        }

        var banner = _sdk.Banner;
        // Both handlers go on before Create, so a load that ends quickly is still logged.
        banner.Loaded += OnBannerLoaded;
        banner.Clicked += OnBannerClicked;
        banner.Create(_owner.AdBannerId, BannerPosition.BottomCenter);
        banner.SetBackgroundColor(_owner.AdBannerId, Color.Clear);
    }

    public void ShowBanner()
    {
        if (IsOffOrRemoved)
        {
            return;
        }

        _sdk.Banner.Show(_owner.AdBannerId);
    }

    public void HideBanner()
    {
        // Only IsOff is tested here, so a banner still on screen can be hidden after ads were
        // removed.
        if (_owner.IsOff)
        {
            return;
        }

        _sdk.Banner.Hide(_owner.AdBannerId);
    }

    public void CreateMrec()
    {
        if (IsOffOrRemoved)
        {
            return;
        }

        _sdk.Mrec.Create(_owner.AdMRecId, BannerPosition.BottomCenter);
    }

    public void ShowMrec()
    {
        if (IsOffOrRemoved)
        {
            return;
        }

        // The banner sits at the same BottomCenter position and would overlap the MREC.
        HideBanner();
        _sdk.Mrec.Show(_owner.AdMRecId);
    }

    public void HideMrec()
    {
        if (IsOffOrRemoved)
        {
            return;
        }

        ShowBanner();
        _sdk.Mrec.Hide(_owner.AdMRecId);
    }

    public void StartAppOpen()
    {
        if (_owner.IsOff)
        {
            return;
        }

        // Removing first keeps one subscription however often this runs; with two, each dismissal
        // would load twice.
        _sdk.AppOpen.Hidden -= OnAppOpenDismissed;
        _sdk.AppOpen.Hidden += OnAppOpenDismissed;
        ShowAppOpenIfReady();
    }

    public void ShowAppOpenIfReady()
    {
        if (_owner.IsOff)
        {
            return;
        }

        if (_sdk.AppOpen.IsReady(_owner.AdOpenId))
        {
            _sdk.AppOpen.Show(_owner.AdOpenId);
            return;
        }

        // Nothing appears on this call: no handler here shows the ad once loaded, so it waits for
        // the next request.
        _sdk.AppOpen.Load(_owner.AdOpenId);
    }

    private void OnAppOpenDismissed(string unit, MediationAdInfo info) => _sdk.AppOpen.Load(_owner.AdOpenId);

    private void OnBannerLoaded(string unit, MediationAdInfo info) => Log.Debug("Banner ad loaded");

    private void OnBannerClicked(string unit, MediationAdInfo info) => Log.Debug("Banner ad clicked");
}
