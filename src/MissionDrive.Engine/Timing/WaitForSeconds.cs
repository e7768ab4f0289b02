namespace MissionDrive.Engine.Timing;

/// <summary>Yield: waits this much scaled game time (stands still at time scale 0).</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds)
    {
        Seconds = seconds;
    }

    public float Seconds { get; }
}
