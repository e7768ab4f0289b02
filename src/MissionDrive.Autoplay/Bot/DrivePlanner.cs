namespace MissionDrive.Autoplay.Bot;

/// <summary>
/// Decides whether to hold the finger down. It tries "keep holding" and "hold a little longer, then
/// let go" against the traffic forecast and holds if one of them never puts the vehicle in a
/// crossing while a car is there (and, for the stopping ones, leaves it standing clear of every crossing).
/// </summary>
public sealed class DrivePlanner
{
    public const float Horizon = 7f;
    public const float StepSeconds = 0.05f;

    // Route distance kept in hand against the forecast's own rounding.
    public const float Margin = 1f;

    // Hold times tried before letting go; 0 is "let go now". Made with the planner, so no frame pays for it.
    private readonly float[] _holdTimes = { 0f, 0.05f, 0.15f, 0.3f, 0.5f, 0.8f, 1.2f, 1.8f, 2.5f, 3.5f };

    // The lanes the vehicle can reach within the horizon; the others cannot change any answer.
    private TrafficLaneForecast[] _near = new TrafficLaneForecast[8];

    /// <summary>Whether the finger should be down this frame.</summary>
    /// <param name="position">Route distance of the vehicle.</param>
    /// <param name="current">The speed tween now running (or a finished one holding a speed).</param>
    /// <param name="holding">Whether the finger is down now.</param>
    /// <param name="topSpeed">The vehicle's top speed.</param>
    /// <param name="routeLength">Length of the route; the vehicle stops at its end.</param>
    /// <param name="allLanes">Forecasts of the traffic; only the first <paramref name="allCount"/> are read.</param>
    public bool ShouldHold(float position, SpeedProfile current, bool holding, float topSpeed, float routeLength, TrafficLaneForecast[] allLanes, int allCount)
    {
        var lanes = Reachable(position, current, topSpeed, allLanes, allCount, out var laneCount);
        if (IsSafe(position, current, holding, topSpeed, routeLength, float.PositiveInfinity, lanes, laneCount))
        {
            return true;
        }

        for (var i = 1; i < _holdTimes.Length; i++)
        {
            if (IsSafe(position, current, holding, topSpeed, routeLength, _holdTimes[i], lanes, laneCount))
            {
                return true;
            }
        }

        // When even letting go now is not safe the vehicle is committed: getting through is the better bet.
        return !IsSafe(position, current, holding, topSpeed, routeLength, 0f, lanes, laneCount);
    }

    private TrafficLaneForecast[] Reachable(float position, SpeedProfile current, float topSpeed, TrafficLaneForecast[] lanes, int laneCount, out int count)
    {
        if (_near.Length < laneCount)
        {
            _near = new TrafficLaneForecast[laneCount];
        }

        // No speed of a run is above the top speed or the tween's own ends, so nothing beyond this is reached.
        var fastest = MathF.Max(MathF.Max(topSpeed, current.At(0)), MathF.Max(current.From, current.To));
        var farthest = position + (fastest * (Horizon + StepSeconds));
        count = 0;
        for (var i = 0; i < laneCount; i++)
        {
            if (lanes[i].ZoneTo + Margin >= position && lanes[i].ZoneFrom - Margin <= farthest)
            {
                _near[count++] = lanes[i];
            }
        }

        return _near;
    }

    /// <summary>Whether holding for <paramref name="holdFor"/> seconds (infinity: for good; 0: let go now) stays clear of traffic.</summary>
    public static bool IsSafe(float position, SpeedProfile current, bool holding, float topSpeed, float routeLength, float holdFor, TrafficLaneForecast[] lanes, int laneCount)
    {
        var speedNow = current.At(0);
        SpeedProfile first;
        if (holdFor > 0)
        {
            first = holding ? current : new SpeedProfile(speedNow, topSpeed, 0);
        }
        else
        {
            first = holding ? new SpeedProfile(speedNow, 0, 0) : current;
        }

        var releaseFrom = float.NaN;
        var s = position;
        var previous = speedNow;
        for (var t = StepSeconds; t <= Horizon + 1e-4f; t += StepSeconds)
        {
            float speed;
            if (holdFor > 0 && t > holdFor)
            {
                if (float.IsNaN(releaseFrom))
                {
                    releaseFrom = first.At(holdFor);
                }

                speed = new SpeedProfile(releaseFrom, 0, 0).At(t - holdFor);
            }
            else
            {
                speed = first.At(t);
            }

            s = MathF.Min(routeLength, s + 0.5f * (speed + previous) * StepSeconds);
            previous = speed;
            for (var i = 0; i < laneCount; i++)
            {
                ref readonly var lane = ref lanes[i];
                if (s >= lane.ZoneFrom - Margin && s <= lane.ZoneTo + Margin && lane.IsOccupied(t))
                {
                    return false;
                }
            }
        }

        if (float.IsPositiveInfinity(holdFor))
        {
            return true;
        }

        // A stop must end clear of every crossing, or the next car would find the vehicle standing in it.
        for (var i = 0; i < laneCount; i++)
        {
            if (!lanes[i].Absent && s >= lanes[i].ZoneFrom - Margin && s <= lanes[i].ZoneTo + Margin)
            {
                return false;
            }
        }

        return true;
    }
}
