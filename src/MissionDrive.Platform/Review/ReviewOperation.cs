namespace MissionDrive.Platform.Review;

/// <summary>One step of the review flow: done once the platform has answered, with an error or with its result.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    /// <summary>What went wrong, or none.</summary>
    public string? Error { get; private set; }

    /// <summary>The request's result; none for a launch or a failure.</summary>
    public ReviewInfo? Info { get; private set; }

    public static ReviewOperation Failed(string error)
    {
        var operation = new ReviewOperation();
        operation.Complete(null, error);
        return operation;
    }

    public static ReviewOperation Succeeded(ReviewInfo? info)
    {
        var operation = new ReviewOperation();
        operation.Complete(info, null);
        return operation;
    }

    internal void Complete(ReviewInfo? info, string? error)
    {
        if (IsDone)
        {
            return;
        }

        Info = info;
        Error = error;
        IsDone = true;
    }
}
