namespace MissionDrive.Platform.Store;

/// <summary>How a purchase ended.</summary>
public enum PurchaseOutcome
{
    /// <summary>Paid for: the game delivers the product.</summary>
    Bought,

    /// <summary>The player backed out; nothing was charged.</summary>
    Cancelled,

    /// <summary>The store could not complete it; nothing was charged.</summary>
    Failed,
}
