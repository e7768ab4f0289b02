namespace MissionDrive.Engine.Pooling;

/// <summary>The pools of one world by name (reached through <see cref="PoolManager"/>).</summary>
internal sealed class PoolRegistry
{
    public Dictionary<string, SpawnPool> Pools { get; } = new(StringComparer.Ordinal);
}
