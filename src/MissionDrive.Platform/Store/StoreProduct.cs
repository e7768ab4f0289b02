namespace MissionDrive.Platform.Store;

/// <summary>One product on sale: its id, the name the store shows and its price as the store writes it.</summary>
public sealed record StoreProduct(string Id, string Title, string Description, string PriceText);
