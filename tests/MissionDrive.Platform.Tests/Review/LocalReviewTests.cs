/*
 * Walks LocalReview through its two steps: RequestReviewFlow yields an Info or an Error, and
 * LaunchReviewFlow takes that Info and shows the sheet. The launch stays unfinished until Dismiss
 * is called.
 */
using MissionDrive.Platform.Review;

namespace MissionDrive.Platform.Tests.Review;

public class LocalReviewTests
{
    [Fact]
    public void A_granted_request_launches_a_thank_you_sheet_whose_flow_ends_when_it_is_dismissed()
    {
        var review = new LocalReview();

        var request = review.RequestReviewFlow();
        Assert.True(request.IsDone);
        Assert.Null(request.Error);
        // Info can be used here because the request ended without an error; on failure it is null.
        var launch = review.LaunchReviewFlow(request.Info!);

        Assert.True(review.IsThankYouShown);
        Assert.False(launch.IsDone);
        review.Dismiss();
        Assert.True(launch.IsDone);
        Assert.False(review.IsThankYouShown);
        Assert.Equal(1, review.Launches);
    }

    [Fact]
    public void Without_review_support_the_request_fails_and_nothing_shows()
    {
        var review = new LocalReview(isSupported: false);

        var request = review.RequestReviewFlow();

        // A refused request is still done, so callers that wait on IsDone do not hang and must
        // look at Error.
        Assert.True(request.IsDone);
        Assert.NotNull(request.Error);
        Assert.Null(request.Info);
        Assert.False(review.IsThankYouShown);
    }
}
