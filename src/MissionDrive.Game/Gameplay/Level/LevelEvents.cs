using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>
/// How an attempt ends, told to whoever answers it (the popups' chain) without gameplay knowing who that is.
/// Kept per world; a listener subscribes while its scene lives and leaves with it.
/// </summary>
public sealed class LevelEvents
{
    /// <summary>Every stage has finished and the hand-over delay has passed.</summary>
    public event Action? Won;

    /// <summary>The current vehicle has crashed and come to rest.</summary>
    public event Action? Crashed;

    public static LevelEvents Current => World.Current.State<LevelEvents>();

    public void RaiseWon() => Won?.Invoke();

    public void RaiseCrashed() => Crashed?.Invoke();
}
