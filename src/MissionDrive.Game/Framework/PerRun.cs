using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Framework;

/// <summary>
/// A value that game code treats as process-wide but that belongs to the running world: every run (and
/// every headless host of a test) starts from its initial value, and a finished run's value goes with its world.
/// </summary>
public sealed class PerRun<T>
{
    private readonly Func<T> _initial;

    public PerRun(Func<T> initial) => _initial = initial;

    /// <summary>The value of the current world.</summary>
    public T Value
    {
        get
        {
            var values = Values;
            if (!values.TryGetValue(this, out var value))
            {
                value = _initial();
                values[this] = value;
            }

            return (T)value!;
        }
        set => Values[this] = value;
    }

    private static Dictionary<object, object?> Values => World.Current.State<PerRunValues>().Items;
}
