namespace MissionDrive.Game.Content.Art;

/// <summary>Seeded choices for scenery, so one seed always builds the same street.</summary>
internal static class Dice
{
    public static float Range(Random rng, float min, float max) => min + ((float)rng.NextDouble() * (max - min));

    public static T Pick<T>(Random rng, IReadOnlyList<T> items) => items[rng.Next(items.Count)];

    public static bool Chance(Random rng, double probability) => rng.NextDouble() < probability;
}
