/*
 * Checks that GameRandom repeats its sequence for a given seed and keeps to its ranges. The
 * generator is static and shared, so every test seeds it before drawing.
 */
using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Tests.Timing;

public sealed class GameRandomTests
{
    [Fact]
    public void TheSameSeedGivesTheSameChoices()
    {
        GameRandom.Seed(42);
        var first = Draw();
        GameRandom.Seed(42);

        Assert.Equal(first, Draw());
    }

    [Fact]
    public void IntegerRangesExcludeTheirMaximumAndCoverEveryValue()
    {
        GameRandom.Seed(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 1000; i++)
        {
            seen.Add(GameRandom.Range(3, 7));
        }

        // In 1000 draws from four values, missing one is practically impossible, and the fixed
        // seed makes the outcome repeatable.
        Assert.Equal(new[] { 3, 4, 5, 6 }, seen.Order());
        // An empty range gives its minimum instead of throwing.
        Assert.Equal(5, GameRandom.Range(5, 5));
    }

    [Fact]
    public void FloatsStayInsideTheirRange()
    {
        GameRandom.Seed(1);
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(GameRandom.Range(-2f, 3f), -2f, 3f);
            Assert.InRange(GameRandom.Value, 0f, 1f);
        }
    }

    /// <summary>
    /// Tuple elements are evaluated left to right, so both calls consume the sequence in the same
    /// order.
    /// </summary>
    private static (int, int, float, float) Draw() =>
        (GameRandom.Range(0, 1000), GameRandom.Range(0, 1000), GameRandom.Range(0f, 10f), GameRandom.Value);
}
