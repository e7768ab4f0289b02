namespace MissionDrive.Platform.Analytics;

/// <summary>The answer of the analytics dependency check; only <see cref="Available"/> lets analytics start.</summary>
public enum DependencyStatus
{
    Available = 0,

    /// <summary>A platform piece the analytics service needs is not installed.</summary>
    Missing,

    /// <summary>The piece is there but switched off.</summary>
    Disabled,

    /// <summary>The piece is too old and must be updated first.</summary>
    UpdateRequired,

    /// <summary>Unavailable for another reason; also the value before the check has answered.</summary>
    Other,
}
