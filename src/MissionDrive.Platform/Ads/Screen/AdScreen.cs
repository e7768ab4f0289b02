using MissionDrive.Engine.Logging;

namespace MissionDrive.Platform.Ads.Screen;

/// <summary>
/// What the ad stand-ins put on screen: at most one full-screen ad or consent form at a time, and the
/// strips at the bottom. The window draws it through the overlay; the player (or the automatic viewer)
/// answers through <see cref="Close"/>, <see cref="Click"/> and <see cref="AnswerConsent"/>.
/// </summary>
public sealed class AdScreen
{
    private readonly List<AdStrip> _strips = new();
    private float _collapsibleRoom = AdStrip.ExpandedHeight;

    public FullScreenAd? FullScreen { get; private set; }

    public ConsentFormView? ConsentForm { get; private set; }

    public IReadOnlyList<AdStrip> Strips => _strips;

    /// <summary>
    /// How tall an expanded collapsible banner is drawn, in canvas units up from the bottom edge: the app leaves it
    /// the free space under the screen that asked for it. Kept between a standard banner's height and
    /// <see cref="AdStrip.ExpandedHeight"/>.
    /// </summary>
    public float CollapsibleRoom
    {
        get => _collapsibleRoom;
        set => _collapsibleRoom = Math.Clamp(value, AdStrip.BannerHeight, AdStrip.ExpandedHeight);
    }

    /// <summary>A full-screen ad or the consent form covers the game and takes its input.</summary>
    public bool IsCovered => FullScreen != null || ConsentForm != null;

    /// <summary>Puts the ad on screen; false when something full-screen is already there.</summary>
    internal bool Present(FullScreenAd ad)
    {
        if (IsCovered)
        {
            return false;
        }

        FullScreen = ad;
        return true;
    }

    internal void ShowConsentForm(ConsentFormView form) => ConsentForm = form;

    internal void Advance(float seconds) => FullScreen?.Advance(seconds);

    /// <summary>Closes the full-screen ad if it may be closed yet; true when it was.</summary>
    public bool Close()
    {
        var ad = FullScreen;
        if (ad == null || !ad.CanClose)
        {
            return false;
        }

        FullScreen = null;
        Safely(ad.Close, "close");
        return true;
    }

    public void Click()
    {
        var ad = FullScreen;
        if (ad != null)
        {
            Safely(ad.Click, "click");
        }
    }

    /// <summary>The player's answer to the consent form on screen; nothing when none is shown.</summary>
    public void AnswerConsent(bool accepted)
    {
        var form = ConsentForm;
        if (form == null)
        {
            return;
        }

        ConsentForm = null;
        form.Answer(accepted);
    }

    internal AdStrip AddStrip(string sdkName, string unitId, StripKind kind)
    {
        var strip = new AdStrip(sdkName, unitId, kind);
        _strips.Add(strip);
        return strip;
    }

    internal void RemoveStrip(AdStrip strip) => _strips.Remove(strip);

    private static void Safely(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error("ad " + what + " handler failed: " + e.GetType().Name + ": " + e.Message);
        }
    }
}
