using System.Runtime.CompilerServices;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Framework;

/// <summary>
/// A value that game code treats as process-wide but that belongs to the running world: every run (and
/// every headless host of a test) starts from <typeparamref name="T"/>'s default, and a finished run's
/// value goes with its world.
/// </summary>
public sealed class PerRun<T>
{
    private readonly ConditionalWeakTable<World, StrongBox<T>> _values = new();
    private readonly ConditionalWeakTable<World, StrongBox<T>>.CreateValueCallback _create;

    public PerRun(Func<T> initial) => _create = _ => new StrongBox<T>(initial());

    /// <summary>The value of the current world.</summary>
    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box => _values.GetValue(World.Current, _create);
}
