/*
 * Exercises LocalStore, which plays the part of a shop's purchase sheet, and the settings that
 * steer it. Purchase puts a product on offer and keeps the callback; Buy or Cancel then ends the
 * purchase and delivers one PurchaseResult. What Buy leads to is decided by StoreSettings, read
 * from the "store" section or its environment variable. One purchase runs at a time, and a request
 * that cannot start is answered at once with a failure.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Settings;
using MissionDrive.Platform.Store;

namespace MissionDrive.Platform.Tests.Store;

public class LocalStoreTests
{
    /// <summary>
    /// The answer from the settings matters only when Buy is pressed: with Succeeds and a press on
    /// Cancel the outcome is Cancelled. A cancellation carries no error; a failure does.
    /// </summary>
    [Theory]
    [InlineData(StoreAnswer.Succeeds, true, PurchaseOutcome.Bought, false)]
    [InlineData(StoreAnswer.Succeeds, false, PurchaseOutcome.Cancelled, false)]
    [InlineData(StoreAnswer.Cancels, true, PurchaseOutcome.Cancelled, false)]
    [InlineData(StoreAnswer.Fails, true, PurchaseOutcome.Failed, true)]
    public void A_purchase_waits_on_the_sheet_and_ends_once_as_the_press_and_the_settings_say(StoreAnswer answer, bool buy, PurchaseOutcome outcome, bool withError)
    {
        var store = new LocalStore(new StoreSettings { Buy = answer });
        var results = new List<PurchaseResult>();

        store.Purchase(LocalStore.RemoveAdsId, results.Add);
        Assert.True(store.IsPurchasing);
        Assert.Equal("Remove ads", store.Offered?.Title);
        // The callback must stay silent while the sheet is open, because the player has not
        // decided yet.
        Assert.Empty(results);
        if (buy)
        {
            store.Buy();
        }
        else
        {
            store.Cancel();
        }

        // Presses after the end must do nothing. A second result here could grant or refuse the
        // same purchase twice.
        store.Buy();
        store.Cancel();

        var result = Assert.Single(results);
        // The expected record borrows the actual Error, so this line compares product and outcome;
        // whether an error is present is checked next.
        Assert.Equal(new PurchaseResult(LocalStore.RemoveAdsId, outcome, result.Error), result);
        Assert.Equal(withError, result.Error != null);
        Assert.False(store.IsPurchasing);
        Assert.Null(store.Offered);
    }

    [Fact]
    public void An_unknown_product_or_a_second_purchase_fails_at_once_and_leaves_the_running_one_alone()
    {
        var store = new LocalStore();
        var first = new List<PurchaseResult>();
        var others = new List<PurchaseResult>();

        store.Purchase("gold_pack", others.Add);
        // The unknown product was refused without opening a sheet, so the store is free for the
        // real purchase that follows.
        Assert.False(store.IsPurchasing);
        store.Purchase(LocalStore.RemoveAdsId, first.Add);
        // Refused because the first purchase is still open. Its failure goes to its own callback,
        // not to the one that is waiting.
        store.Purchase(LocalStore.RemoveAdsId, others.Add);

        Assert.Equal([PurchaseOutcome.Failed, PurchaseOutcome.Failed], others.Select(r => r.Outcome));
        Assert.All(others, r => Assert.False(string.IsNullOrEmpty(r.Error)));
        Assert.True(store.IsPurchasing);
        // The first purchase can still be completed and reports to its own callback, so the
        // refused request neither ended nor replaced it.
        store.Buy();
        Assert.Equal(PurchaseOutcome.Bought, Assert.Single(first).Outcome);
    }

    [Fact]
    public void The_store_section_sets_the_answer_and_the_price_and_a_variable_wins_over_the_file()
    {
        using var log = Log.Capture();
        using var file = SettingsSource.FromText("settings.json", """{ "store": { "buy": "fails", "price": "4,99 €" } }""", _ => null);
        // The lookup answers for one name only, so the file's "fails" is overridden by Cancels and
        // the other fields see no variable.
        using var overridden = SettingsSource.FromText("settings.json", """{ "store": { "buy": "fails" } }""", name => name == "MISSIONDRIVE_STORE_BUY" ? "Cancels" : null);
        using var empty = SettingsSource.FromText("settings.json", "{}", _ => null);

        // Compares whole settings values, so the price text is checked too: it is kept exactly as
        // written, with its comma and currency sign.
        Assert.Equal(new StoreSettings { Buy = StoreAnswer.Fails, Price = "4,99 €" }, GameSettings.Read(file).Store);
        Assert.Equal(StoreAnswer.Cancels, GameSettings.Read(overridden).Store.Buy);
        Assert.Equal(new StoreSettings { Buy = StoreAnswer.Succeeds, Price = StoreSettings.DefaultPrice }, GameSettings.Read(empty).Store);
        // A store made without settings shows the default price on its single product.
        Assert.Equal("$2.99", new LocalStore().Products.Single().PriceText);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_wrong_answer_in_the_file_is_one_warning_and_the_store_sells_as_usual()
    {
        using var log = Log.Capture();
        // Two unusable values but one warning: the unknown answer is reported, while a price of
        // blanks falls back to the default without a line.
        using var source = SettingsSource.FromText("settings.json", """{ "store": { "buy": "maybe", "price": "  " } }""", _ => null);

        var settings = GameSettings.Read(source).Store;

        // Equal to untouched settings, so both fields have fallen back to their defaults.
        Assert.Equal(new StoreSettings(), settings);
        Assert.Contains("store.buy must be one of Succeeds, Cancels, Fails", Assert.Single(log.Lines), StringComparison.Ordinal);
    }
}
