namespace MissionDrive.Engine.Physics;

/// <summary>Two collider ids, lower first, so a pair has one key whichever side is found first.</summary>
internal readonly struct PairKey : IEquatable<PairKey>
{
    public PairKey(int a, int b)
    {
        Low = Math.Min(a, b);
        High = Math.Max(a, b);
    }

    public int Low { get; }

    public int High { get; }

    public bool Equals(PairKey other) => Low == other.Low && High == other.High;

    public override bool Equals(object? obj) => obj is PairKey other && Equals(other);

    public override int GetHashCode() => (Low * 486187739) ^ High;
}
