namespace MissionDrive.Engine.Scenes;

/// <summary>
/// A value that code reads as "the current one" (the world of a thread, the store of a world, ...), which a
/// caller replaces for a while with <see cref="Use"/>. A world's own ambients are world state: subclass it
/// once per value so that <see cref="World.State{T}"/> tells them apart.
/// </summary>
public class Ambient<T> where T : class
{
    /// <summary>The current value; setting it outright (a default made on first read) outlasts any open scope.</summary>
    public T? Value { get; set; }

    /// <summary>Makes <paramref name="value"/> the current one until the returned scope is disposed.</summary>
    public AmbientScope<T> Use(T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var scope = new AmbientScope<T>(this, Value, value);
        Value = value;
        return scope;
    }
}
