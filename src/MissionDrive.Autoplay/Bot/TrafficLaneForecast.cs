namespace MissionDrive.Autoplay.Bot;

/// <summary>
/// When one traffic car will be in the way. The car drives its lane from 0 to
/// <see cref="LaneLength"/> at <see cref="Speed"/>, waits <see cref="Pause"/> at the end and starts
/// again from 0. It is in the way while its lane distance is between <see cref="BlockFrom"/> and
/// <see cref="BlockTo"/>; the player is exposed while its route distance is between
/// <see cref="ZoneFrom"/> and <see cref="ZoneTo"/>. Times are seconds from now.
/// </summary>
public struct TrafficLaneForecast
{
    public float ZoneFrom;
    public float ZoneTo;
    public float BlockFrom;
    public float BlockTo;
    public float LaneLength;
    public float Speed;
    public float Pause;

    /// <summary>Lane distance now; meaningful while <see cref="Driving"/>.</summary>
    public float Distance;

    /// <summary>Seconds until the car (re)starts from 0 while it waits; meaningful while not <see cref="Driving"/>.</summary>
    public float WaitLeft;

    public bool Driving;

    /// <summary>Stopped for good (its group hit the player); it stays where it is.</summary>
    public bool Halted;

    /// <summary>Hidden or gone: never in the way.</summary>
    public bool Absent;

    public readonly bool IsOccupied(float t)
    {
        if (Absent)
        {
            return false;
        }

        if (Halted)
        {
            return Distance >= BlockFrom && Distance <= BlockTo;
        }

        float restart;
        if (Driving)
        {
            var at = Distance + Speed * t;
            var end = (LaneLength - Distance) / Speed;
            if (t <= end)
            {
                return at >= BlockFrom && at <= BlockTo;
            }

            restart = end + Pause;
        }
        else
        {
            restart = WaitLeft;
        }

        if (t < restart)
        {
            return false;
        }

        var period = LaneLength / Speed + Pause;
        var into = (t - restart) % period;
        var lane = into * Speed;
        return lane >= BlockFrom && lane <= BlockTo;
    }
}
