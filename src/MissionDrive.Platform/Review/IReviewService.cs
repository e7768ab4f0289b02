namespace MissionDrive.Platform.Review;

/// <summary>
/// The app store's in-app review interface: ask for a review flow, then launch it with what the
/// request returned. Both steps finish later; the caller waits on the returned operation.
/// </summary>
public interface IReviewService
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
