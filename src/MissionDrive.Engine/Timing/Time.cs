/*
 * Forwards to the TimeState of World.Current, looked up on each access, so the same property can
 * give another value once another world is current.
 */
namespace MissionDrive.Engine.Timing;

/// <summary>The current world's clock, under the names game code expects.</summary>
public static class Time
{
    private static TimeState State => Scenes.World.Current.Time;

    public static double time => State.Time;

    public static double UnscaledTime => State.UnscaledTime;

    public static float deltaTime => State.DeltaTime;

    public static float unscaledDeltaTime => State.UnscaledDeltaTime;

    /// <summary>
    /// A constant shared by all worlds, so it needs no current world.
    /// </summary>
    public static float FixedDeltaTime => TimeState.FixedDeltaTime;

    public static long frameCount => State.FrameCount;

    public static float timeScale
    {
        get => State.TimeScale;
        // A negative value is stored as 0, which stops Time but not UnscaledTime.
        set => State.TimeScale = value;
    }

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }
}
