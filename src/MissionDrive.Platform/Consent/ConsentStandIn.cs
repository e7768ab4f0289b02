using System.Security.Cryptography;
using System.Text;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.Screen;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Platform.Consent;

/// <summary>
/// The consent stand-in. The form is required when the settings say so, or in debug mode with the EEA
/// pretended on a listed test device, until the player has answered it once on this installation (the
/// answer is kept in the preference store). Accepting allows ads; declining does not.
/// </summary>
public sealed class ConsentStandIn : IConsentInformation, IConsentForm
{
    public const string AnswerKey = "consent_answer";
    public const int Accepted = 1;
    public const int Declined = 2;

    private readonly AdsSettings _settings;
    private readonly AdClock _clock;
    private readonly AdScreen _screen;
    private bool _required;
    private bool _updated;

    public ConsentStandIn(AdsSettings settings, AdClock clock, AdScreen screen)
    {
        _settings = settings;
        _clock = clock;
        _screen = screen;
    }

    /// <summary>This machine's hashed id, as listed among the test devices of debug mode.</summary>
    public static string DeviceHashedId { get; } = Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)));

    public ConsentStatus Status { get; private set; }

    /// <summary>The form fails to load when it is required (tests).</summary>
    public bool FormFails { get; set; }

    /// <summary>The last request received, for tests.</summary>
    public ConsentRequestParameters? LastRequest { get; private set; }

    public void Update(ConsentRequestParameters request, Action<ConsentFormError?> completed)
    {
        LastRequest = request;
        _clock.After(_settings.ConsentLatencySeconds, () =>
        {
            if (_settings.ConsentUpdateFails)
            {
                SdkEvent.Raise(completed, new ConsentFormError(2, "consent information could not be fetched: no network"), "consent updated");
                return;
            }

            _updated = true;
            var answer = Preferences.GetInt(AnswerKey);
            _required = answer == 0 && (_settings.ConsentRequired || PretendsEea(request));
            Status = _required ? ConsentStatus.Required : answer == 0 ? ConsentStatus.NotRequired : ConsentStatus.Obtained;
            SdkEvent.Raise(completed, null, "consent updated");
        });
    }

    public bool CanRequestAds()
    {
        if (!_updated || _required)
        {
            return false;
        }

        return Preferences.GetInt(AnswerKey) != Declined;
    }

    public void LoadAndShowConsentFormIfRequired(Action<ConsentFormError?> dismissed)
    {
        if (!_updated)
        {
            _clock.After(0, () => SdkEvent.Raise(dismissed, new ConsentFormError(1, "consent information was not updated"), "consent form dismissed"));
            return;
        }

        if (!_required)
        {
            _clock.After(0, () => SdkEvent.Raise(dismissed, null, "consent form dismissed"));
            return;
        }

        if (FormFails)
        {
            _clock.After(0, () => SdkEvent.Raise(dismissed, new ConsentFormError(5, "the consent form could not be loaded"), "consent form dismissed"));
            return;
        }

        _screen.ShowConsentForm(new ConsentFormView(accepted =>
        {
            Preferences.SetInt(AnswerKey, accepted ? Accepted : Declined);
            _required = false;
            Status = ConsentStatus.Obtained;
            SdkEvent.Raise(dismissed, null, "consent form dismissed");
        }));
    }

    private static bool PretendsEea(ConsentRequestParameters request)
    {
        var debug = request.DebugSettings;
        if (debug == null || debug.DebugGeography != ConsentDebugGeography.EEA)
        {
            return false;
        }

        for (var i = 0; i < debug.TestDeviceHashedIds.Count; i++)
        {
            if (string.Equals(debug.TestDeviceHashedIds[i], DeviceHashedId, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        Log.Debug("consent: to test the form here, add this device's hashed id to the test devices: " + DeviceHashedId);
        return false;
    }
}
