using MissionDrive.Engine.Logging;

namespace MissionDrive.Platform.Review;

/// <summary>
/// No app store here: a request is granted at once (unless review is switched off), and a launch puts
/// a "thank you" card on screen (<see cref="ReviewOverlay"/>) that ends the flow when the player
/// dismisses it.
/// </summary>
public sealed class LocalReview : IReviewService
{
    private readonly bool _isSupported;
    private ReviewOperation? _launch;

    public LocalReview(bool isSupported = true)
    {
        _isSupported = isSupported;
    }

    /// <summary>The thank-you card is on screen.</summary>
    public bool IsThankYouShown => _launch != null;

    /// <summary>How many review flows have been launched in this run.</summary>
    public int Launches { get; private set; }

    public ReviewOperation RequestReviewFlow()
    {
        if (!_isSupported)
        {
            Log.Debug("review: not available on this machine");
            return ReviewOperation.Failed("review not available");
        }

        return ReviewOperation.Succeeded(new ReviewInfo());
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        Dismiss();
        Launches++;
        Log.Debug("review: thank-you card shown");
        _launch = new ReviewOperation();
        return _launch;
    }

    /// <summary>The player closes the card; the launched flow is over.</summary>
    public void Dismiss()
    {
        var launch = _launch;
        if (launch == null)
        {
            return;
        }

        _launch = null;
        launch.Complete(null, null);
    }
}
