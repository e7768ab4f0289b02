using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Platform.Ads;

/// <summary>
/// Stands in for the player where nobody watches (headless runs, the bot at the wheel): it waits out
/// each full-screen ad and closes it, or closes it as soon as it may when told to close early, and
/// accepts the consent form.
/// </summary>
public sealed class AutoViewer
{
    private readonly AdScreen _screen;
    private readonly bool _closesEarly;

    public AutoViewer(AdScreen screen, bool closesEarly)
    {
        _screen = screen;
        _closesEarly = closesEarly;
    }

    public void Watch()
    {
        if (_screen.ConsentForm != null)
        {
            _screen.AnswerConsent(true);
        }

        var ad = _screen.FullScreen;
        if (ad != null && (ad.IsFinished || (_closesEarly && ad.CanClose)))
        {
            _screen.Close();
        }
    }
}
