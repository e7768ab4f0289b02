/*
 * Checks that a dollar amount passed to NetworkAdValue.FromUsd comes back from InCurrency as plain
 * text, with no exponent or trailing zeros, down to 0.0004 USD.
 */
using MissionDrive.Platform.Ads.SecondNetwork;

namespace MissionDrive.Platform.Tests.Ads;

public class NetworkAdValueTests
{
    [Theory]
    [InlineData(0.0004, "0.0004 USD")]
    [InlineData(0.012, "0.012 USD")]
    [InlineData(2.5, "2.5 USD")]
    [InlineData(0, "0 USD")]
    public void An_amount_in_millionths_reads_in_the_currency_itself(double usd, string text)
    {
        var value = NetworkAdValue.FromUsd(usd);

        Assert.Equal(text, value.InCurrency());
    }
}
