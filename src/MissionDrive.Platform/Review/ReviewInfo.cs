namespace MissionDrive.Platform.Review;

/// <summary>What a successful review request hands back, to be passed to the launch.</summary>
public sealed class ReviewInfo
{
}
