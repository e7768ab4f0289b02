using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.SecondNetwork;
using MissionDrive.Platform.Consent;

namespace MissionDrive.Game.Ads;

/// <summary>
/// Gathers the player's consent at the start of a run, holding the game still while a form may be on
/// screen, then starts the second ad network and tells the four components that wait for it, in order:
/// splash app-open, foreground app-open, backfill, banner.
/// </summary>
public sealed class UMP_Admob : SingletonGame<UMP_Admob>
{
    private IConsentInformation _consent = null!;
    private IConsentForm _form = null!;
    private ISecondNetworkSdk _network = null!;

    public bool IsDebug;

    /// <summary>Progress of the consent flow; no screen listens.</summary>
    public Action<UMPStatus>? UmpCallback;

    public Action? AdmobInitCallback;

    /// <summary>Emptied by the splash screen when it hands over, so a late start asks for no splash ad.</summary>
    public Action? AoAInitCallback;

    public Action? BackfillInitCallback;

    public Action? AdmobBannerCallback;

    /// <summary>Hashed ids of the test devices of debug mode (debug configuration), for the current world.</summary>
    public static List<string> TestDeviceIds
    {
        get => World.Current.State<TestDevices>().Ids;
        set => World.Current.State<TestDevices>().Ids = value;
    }

    public bool IsLoaded { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        var platform = AdPlatform.Current;
        _consent = platform.Consent;
        _form = platform.Consent;
        _network = platform.Network;
    }

    protected override void OnEnable() => StartLoadUmp();

    public void StartLoadUmp()
    {
        Log.Debug("NUV - UMP - start, debug: " + IsDebug);
        var request = IsDebug
            ? new ConsentRequestParameters(false, new ConsentDebugSettings(ConsentDebugGeography.EEA, TestDeviceIds.ToArray()))
            : new ConsentRequestParameters(false);
        _consent.Update(request, OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(ConsentFormError? error)
    {
        if (error != null)
        {
            Log.Error("NUV ERROR 1: " + error);
            Time.timeScale = 1f;
            UmpCallback?.Invoke(UMPStatus.Failed);
            InitMobileAds();
            return;
        }

        Log.Debug("NUV - UMP - load and show the consent form if required");

        // Held still even when no form turns out to be needed; the dismissal lets go again.
        Time.timeScale = 0f;
        UmpCallback?.Invoke(UMPStatus.ShowPopup);
        _form.LoadAndShowConsentFormIfRequired(OnFormDismissed);
    }

    public void InitMobileAds()
    {
        _network.Initialize(_ =>
        {
            if (!IsAlive)
            {
                return;
            }

            Log.Debug("NUV - second ad network started");
            IsLoaded = true;
            AoAInitCallback?.Invoke();
            AdmobInitCallback?.Invoke();
            BackfillInitCallback?.Invoke();
            AdmobBannerCallback?.Invoke();
        });
    }

    private void OnFormDismissed(ConsentFormError? error)
    {
        if (error != null)
        {
            Log.Error("NUV ERROR 2: " + error);
            Time.timeScale = 1f;
            UmpCallback?.Invoke(UMPStatus.Failed);
            InitMobileAds();
            return;
        }

        if (_consent.CanRequestAds())
        {
            Log.Debug("NUV REQUEST ADS");
            Time.timeScale = 1f;
            UmpCallback?.Invoke(UMPStatus.CanRequestAds);
            InitMobileAds();
            return;
        }

        // Without consent the second network stays off for this run.
        Time.timeScale = 1f;
    }

    private sealed class TestDevices
    {
        public List<string> Ids { get; set; } = new();
    }
}
