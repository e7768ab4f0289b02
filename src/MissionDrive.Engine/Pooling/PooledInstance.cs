using System.Numerics;

namespace MissionDrive.Engine.Pooling;

/// <summary>What a pool knows about one object it made.</summary>
internal sealed class PooledInstance
{
    internal PooledInstance(TemplatePool owner, Vector3 restScale)
    {
        Owner = owner;
        RestScale = restScale;
    }

    internal TemplatePool Owner { get; }

    /// <summary>The template's own scale, given back on every spawn.</summary>
    internal Vector3 RestScale { get; }

    internal bool Spawned { get; set; }

    /// <summary>Counts spawns and despawns, so a timed despawn only returns the spawn it was asked for.</summary>
    internal int Generation { get; set; }
}
