namespace MissionDrive.Autoplay.Bot;

/// <summary>
/// The vehicle's speed as its press and release tweens shape it: from one speed to another over
/// one second with the tween library's default ease (out-quad).
/// </summary>
public readonly struct SpeedProfile
{
    public SpeedProfile(float from, float to, float elapsed)
    {
        From = from;
        To = to;
        Elapsed = elapsed;
    }

    public float From { get; }

    public float To { get; }

    /// <summary>Seconds since the tween started at the moment of the forecast.</summary>
    public float Elapsed { get; }

    /// <summary>Speed <paramref name="t"/> seconds from now.</summary>
    public float At(float t) => From + (To - From) * Ease(Elapsed + t);

    public static float Ease(float x)
    {
        if (x >= 1)
        {
            return 1;
        }

        if (x <= 0)
        {
            return 0;
        }

        var inv = 1 - x;
        return 1 - inv * inv;
    }
}
