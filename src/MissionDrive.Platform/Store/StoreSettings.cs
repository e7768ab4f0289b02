using MissionDrive.Platform.Settings;

namespace MissionDrive.Platform.Store;

/// <summary>The "store" section: what the local store answers to Buy, and the price it shows.</summary>
public sealed record StoreSettings
{
    public const string SectionName = "store";

    public const string DefaultPrice = "$2.99";

    public StoreAnswer Buy { get; init; } = StoreAnswer.Succeeds;

    /// <summary>The "Remove ads" price as the store writes it, currency and all.</summary>
    public string Price { get; init; } = DefaultPrice;

    public static StoreSettings Read(SettingsSource source)
    {
        var section = source.Section(SectionName);
        var defaults = new StoreSettings();
        var price = section.Text("price", defaults.Price).Trim();
        return new StoreSettings
        {
            Buy = section.Choice("buy", defaults.Buy),
            Price = price.Length > 0 ? price : DefaultPrice,
        };
    }
}
