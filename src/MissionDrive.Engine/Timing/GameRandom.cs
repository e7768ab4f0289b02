namespace MissionDrive.Engine.Timing;

/// <summary>
/// The one source of the game's random choices, per thread. Seeded from the clock unless
/// <see cref="Seed"/> fixes it (tests, <c>--seed</c>).
/// </summary>
public static class GameRandom
{
    [ThreadStatic]
    private static Random? _random;

    private static Random Source => _random ??= new Random();

    /// <summary>Restarts this thread's sequence from <paramref name="seed"/>; the same seed gives the same choices.</summary>
    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A uniform integer from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>; the minimum when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A uniform float between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    /// <summary>A uniform float from 0 to 1.</summary>
    public static float Value => (float)Source.NextDouble();
}
