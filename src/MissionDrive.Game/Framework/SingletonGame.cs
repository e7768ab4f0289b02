using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Framework;

/// <summary>
/// A component of which a scene holds one. <see cref="Instance"/> finds it in the loaded scene and
/// remembers it until it is destroyed; if there is none, an empty holder is made for it.
/// </summary>
public abstract class SingletonGame<T> : MonoBase where T : SingletonGame<T>, new()
{
    // Per thread, so headless worlds running side by side in tests keep their own instances.
    [ThreadStatic]
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance != null && _instance.IsAlive && _instance.gameObject.World == World.Current)
            {
                return _instance;
            }

            _instance = World.Current.FindObjectOfType<T>(includeInactive: true);
            if (_instance == null)
            {
                _instance = new GameObject("(singleton) " + typeof(T).Name).AddComponent<T>();
            }

            return _instance;
        }
    }

    /// <summary>True when a live instance exists, without making one.</summary>
    public static bool HasInstance =>
        (_instance != null && _instance.IsAlive && _instance.gameObject.World == World.Current) ||
        World.Current.FindObjectOfType<T>(includeInactive: true) != null;
}
