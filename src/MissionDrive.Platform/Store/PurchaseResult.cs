namespace MissionDrive.Platform.Store;

/// <summary>The end of one purchase: which product, how it ended and, for a failure, the store's reason.</summary>
public sealed record PurchaseResult(string ProductId, PurchaseOutcome Outcome, string? Error = null);
