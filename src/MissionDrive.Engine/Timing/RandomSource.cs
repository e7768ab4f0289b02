namespace MissionDrive.Engine.Timing;

/// <summary>The random sequence of one world, seeded from the clock until <see cref="GameRandom.Seed"/> fixes it.</summary>
internal sealed class RandomSource
{
    public Random Random { get; set; } = new();
}
