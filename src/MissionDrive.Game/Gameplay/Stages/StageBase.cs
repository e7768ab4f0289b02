using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>
/// A place on the route where the vehicle stops and something happens. A stage reports its counted
/// work through <see cref="OnAction"/> ("finish") and, for two-part tasks, the first part through
/// <see cref="OnActionStart"/> ("start").
/// </summary>
public abstract class StageBase : MonoBase
{
    public Action? OnAction;

    public Action? OnActionStart;

    /// <summary>Prepares the stage when play starts.</summary>
    public virtual void Init()
    {
    }

    /// <summary>The vehicle has reached the stage.</summary>
    public virtual void Action()
    {
    }
}
