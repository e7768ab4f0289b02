namespace MissionDrive.Platform.Store;

/// <summary>What the local store makes of a press on its Buy button ("store.buy" in the settings).</summary>
public enum StoreAnswer
{
    /// <summary>The purchase goes through.</summary>
    Succeeds,

    /// <summary>The purchase ends as if the player had backed out of the payment.</summary>
    Cancels,

    /// <summary>The purchase fails with a store error.</summary>
    Fails,
}
