using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Framework;

/// <summary>
/// A component of which a scene holds one. <see cref="Instance"/> finds it in the loaded scene and
/// remembers it until it is destroyed; if there is none, an empty holder is made for it.
/// </summary>
public abstract class SingletonGame<T> : MonoBase where T : SingletonGame<T>, new()
{
    public static T Instance
    {
        get
        {
            // Remembered per world, so worlds side by side (tests, icon worlds) keep their own instances.
            var world = World.Current;
            var slot = world.State<InstanceSlot<T>>();
            if (slot.Instance != null && slot.Instance.IsAlive)
            {
                return slot.Instance;
            }

            slot.Instance = world.FindObjectOfType<T>(includeInactive: true)
                ?? new GameObject("(singleton) " + typeof(T).Name).AddComponent<T>();
            return slot.Instance;
        }
    }

    /// <summary>True when a live instance exists, without making one.</summary>
    public static bool HasInstance
    {
        get
        {
            var world = World.Current;
            var remembered = world.State<InstanceSlot<T>>().Instance;
            return (remembered != null && remembered.IsAlive) || world.FindObjectOfType<T>(includeInactive: true) != null;
        }
    }
}
