namespace MissionDrive.Engine.Audio;

/// <summary>
/// One voice in a <see cref="NullAudioBackend"/>'s log: which clip played on which source, from when and,
/// once known, until when. Times are real (unscaled) game seconds.
/// </summary>
public sealed class PlayedClip
{
    private const float Epsilon = 1e-5f;

    internal PlayedClip(AudioSource source, AudioClip clip, bool oneShot, float volume, float pitch, bool loop, float fromTime, double now)
    {
        Source = source;
        ClipName = clip.name;
        ClipLength = clip.Length;
        OneShot = oneShot;
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
        StartedAt = now;
        BaseTime = now;
        BaseOffset = fromTime;
    }

    public string ClipName { get; }

    public AudioSource Source { get; }

    public bool OneShot { get; }

    public double StartedAt { get; }

    /// <summary>The last volume set for the voice.</summary>
    public float Volume { get; internal set; }

    public float Pitch { get; private set; }

    public bool Loop { get; private set; }

    public bool Muted { get; internal set; }

    /// <summary>When the voice stopped before its clip ended, if it did.</summary>
    public double? StoppedAt { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>When the voice ends or ended; null while looping or paused, as that is not known yet.</summary>
    public double? EndTime
    {
        get
        {
            if (StoppedAt.HasValue)
            {
                return StoppedAt;
            }

            if (Loop || IsPaused || Pitch <= 0f)
            {
                return null;
            }

            return BaseTime + (Math.Max(0f, ClipLength - BaseOffset) / Pitch);
        }
    }

    internal float ClipLength { get; }

    internal double BaseTime { get; private set; }

    internal float BaseOffset { get; private set; }

    private double PausedAt { get; set; }

    public bool IsSoundingAt(double time)
    {
        if (IsPaused || time < StartedAt - Epsilon)
        {
            return false;
        }

        var end = EndTime;
        return end == null || time < end.Value - Epsilon;
    }

    internal void Stop(double now)
    {
        if (IsSoundingAt(now) || IsPaused)
        {
            StoppedAt = IsPaused ? PausedAt : now;
        }
    }

    internal void Pause(double now)
    {
        if (!IsSoundingAt(now))
        {
            return;
        }

        Rebase(now);
        IsPaused = true;
        PausedAt = now;
    }

    internal void Resume(double now)
    {
        if (!IsPaused || StoppedAt.HasValue)
        {
            return;
        }

        IsPaused = false;
        BaseTime = now;
    }

    internal void SetPitch(float pitch, double now)
    {
        Rebase(now);
        Pitch = pitch;
    }

    internal void SetLoop(bool loop, double now)
    {
        Rebase(now);
        Loop = loop;
    }

    /// <summary>Restarts the end reckoning from the clip position reached at <paramref name="now"/>.</summary>
    private void Rebase(double now)
    {
        if (IsPaused)
        {
            return;
        }

        var position = BaseOffset + (float)((now - BaseTime) * Pitch);
        if (Loop && ClipLength > 0f)
        {
            position %= ClipLength;
        }

        BaseOffset = position;
        BaseTime = now;
    }
}
