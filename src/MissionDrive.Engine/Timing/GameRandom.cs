using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Timing;

/// <summary>
/// The one source of the game's random choices, per world. Seeded from the clock unless
/// <see cref="Seed"/> fixes it (tests, <c>--seed</c>).
/// </summary>
public static class GameRandom
{
    private static Random Source => World.Current.State<RandomSource>().Random;

    /// <summary>Restarts the current world's sequence from <paramref name="seed"/>; the same seed gives the same choices.</summary>
    public static void Seed(int seed) => World.Current.State<RandomSource>().Random = new Random(seed);

    /// <summary>A uniform integer from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>; the minimum when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A uniform float between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    /// <summary>A uniform float from 0 to 1.</summary>
    public static float Value => (float)Source.NextDouble();
}
