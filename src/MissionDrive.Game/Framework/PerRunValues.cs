namespace MissionDrive.Game.Framework;

/// <summary>The <see cref="PerRun{T}"/> values of one world, keyed by the value's owner.</summary>
internal sealed class PerRunValues
{
    public readonly Dictionary<object, object?> Items = new(ReferenceEqualityComparer.Instance);
}
