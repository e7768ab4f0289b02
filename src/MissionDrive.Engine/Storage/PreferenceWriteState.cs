namespace MissionDrive.Engine.Storage;

/// <summary>Whether a preference store has written every set, and if not, what the newest values wait for.</summary>
public enum PreferenceWriteState
{
    /// <summary>Every set has reached storage.</summary>
    Written,

    /// <summary>Another program holds the database's lock; what waits is written once it lets go.</summary>
    WaitingForLock,

    /// <summary>The disk has no room; what waits is written once it has.</summary>
    WaitingForSpace,
}
