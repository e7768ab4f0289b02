/*
 * Pins down how HTTPData pairs keys with values and how it turns the resulting map into a query
 * string.
 */
using MissionDrive.Game.Ads;

namespace MissionDrive.Game.Tests.Ads;

public class HTTPDataTests
{
    [Fact]
    public void Lists_of_one_length_pair_up_in_order()
    {
        // The keys are deliberately unsorted, so a map that sorted them would fail.
        var data = HTTPData.CreateData(new[] { "b", "a", "c" }, new[] { "2", "1", "3" });

        Assert.Equal(new[] { "b=2", "a=1", "c=3" }, data.Select(p => p.Key + "=" + p.Value));
    }

    [Theory]
    [InlineData(new[] { "a", "b" }, new[] { "1" })]
    [InlineData(new string[0], new[] { "1" })]
    public void Lists_of_different_lengths_give_an_empty_map(string[] keys, string[] values)
    {
        Assert.Empty(HTTPData.CreateData(keys, values));
    }

    [Fact]
    public void A_repeated_key_fails_the_call()
    {
        Assert.Throws<ArgumentException>(() => HTTPData.CreateData(new[] { "a", "a" }, new[] { "1", "2" }));
    }

    /// <summary>
    /// An empty map still gives the question mark, and a value holding &amp; and = goes in as it
    /// is: q with x&amp;y=z becomes ?q=x&amp;y=z.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b" }, new[] { "1", "2" }, "?a=1&b=2")]
    [InlineData(new[] { "b", "a" }, new[] { "2", "1" }, "?b=2&a=1")]
    [InlineData(new string[0], new string[0], "?")]
    [InlineData(new[] { "q" }, new[] { "x&y=z" }, "?q=x&y=z")]
    public void The_query_is_the_pairs_in_order_unescaped(string[] keys, string[] values, string expected)
    {
        Assert.Equal(expected, HTTPData.GenerateURL(HTTPData.CreateData(keys, values)));
    }
}
