namespace MissionDrive.Engine.Rendering;

/// <summary>An item that remembers its slot in a <see cref="Registry{T}"/> so it can leave in constant time.</summary>
internal interface IRegistryEntry
{
    int RegistryIndex { get; set; }
}
