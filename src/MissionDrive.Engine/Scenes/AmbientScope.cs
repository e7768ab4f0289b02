namespace MissionDrive.Engine.Scenes;

/// <summary>
/// The time during which an <see cref="Ambient{T}"/> holds the value a caller gave it; disposing it gives
/// back the value from before, so scopes nest. A struct, so entering a world each frame allocates nothing.
/// </summary>
public readonly struct AmbientScope<T> : IDisposable where T : class
{
    private readonly Ambient<T>? _ambient;
    private readonly T? _previous;
    private readonly T _value;

    internal AmbientScope(Ambient<T> ambient, T? previous, T value)
    {
        _ambient = ambient;
        _previous = previous;
        _value = value;
    }

    /// <summary>
    /// Gives back the value from before, while the ambient still holds this scope's own value: a second
    /// dispose, or one after a later scope took over, changes nothing.
    /// </summary>
    public void Dispose()
    {
        if (_ambient != null && ReferenceEquals(_ambient.Value, _value))
        {
            _ambient.Value = _previous;
        }
    }
}
