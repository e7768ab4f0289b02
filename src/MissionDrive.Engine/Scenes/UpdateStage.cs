namespace MissionDrive.Engine.Scenes;

/// <summary>
/// Named places in a frame's update passes (<see cref="Component.UpdateOrder"/>). A component that feeds
/// another within the same frame sits in an earlier stage; components of one stage keep the order in
/// which they were added. Update and LateUpdate both run in this order.
/// </summary>
public static class UpdateStage
{
    /// <summary>Turns input and game state into what others act on: speeds, destinations, animation states.</summary>
    public const int Control = -200;

    /// <summary>Moves objects by what was decided: spline followers, navigation agents.</summary>
    public const int Motion = -100;

    /// <summary>Everything else; it sees objects where this frame's motion left them.</summary>
    public const int Default = 0;

    /// <summary>Emitters that throw effects from where their object ended up.</summary>
    public const int Effects = 100;

    /// <summary>Animation clocks, after their owners chose the state.</summary>
    public const int Animation = 200;

    /// <summary>Limb transforms written from the animation state.</summary>
    public const int Pose = 300;
}
