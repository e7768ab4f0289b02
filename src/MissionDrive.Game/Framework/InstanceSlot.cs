namespace MissionDrive.Game.Framework;

/// <summary>The one instance of a component type a world remembers (world state, see <see cref="SingletonGame{T}"/>).</summary>
internal sealed class InstanceSlot<T> where T : class
{
    public T? Instance { get; set; }
}
