namespace MissionDrive.Engine.Audio;

/// <summary>
/// The master bus's limiter. It looks a short way ahead so the gain is already down when a peak arrives,
/// brings it down smoothly and lets it back up slowly, so loud moments are turned down rather than
/// clipped; nothing leaves above <see cref="Ceiling"/>. Below the ceiling the sound passes unchanged, only
/// delayed by the look-ahead.
/// </summary>
internal sealed class SoftLimiter
{
    private const float LookAheadSeconds = 0.0015f;
    private const float ReleaseSeconds = 0.12f;

    private readonly float[] _delay;
    private readonly float[] _levels;
    private readonly float _attack;
    private readonly float _release;
    private int _delayAt;
    private int _levelAt;
    private float _gain = 1f;

    public SoftLimiter(int sampleRate, float ceiling)
    {
        Ceiling = ceiling;
        var look = Math.Max(1, (int)MathF.Round(LookAheadSeconds * sampleRate));
        _delay = new float[look];
        _levels = new float[look + 1];

        // The gain closes all but 1% of the way to a peak's need within the look-ahead.
        _attack = 1f - MathF.Exp(-5f / look);
        _release = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
    }

    public float Ceiling { get; }

    /// <summary>The gain in use now; 1 when nothing is being held down.</summary>
    public float Gain => _gain;

    /// <summary>The lowest gain used so far: how far the loudest moment had to be turned down.</summary>
    public float LowestGain { get; private set; } = 1f;

    public void Process(Span<float> buffer)
    {
        for (var i = 0; i < buffer.Length; i++)
        {
            var input = buffer[i];
            if (float.IsNaN(input))
            {
                input = 0f;
            }

            _levels[_levelAt] = MathF.Abs(input);
            _levelAt = (_levelAt + 1) % _levels.Length;
            var loudest = 0f;
            for (var k = 0; k < _levels.Length; k++)
            {
                loudest = MathF.Max(loudest, _levels[k]);
            }

            var need = loudest > Ceiling ? Ceiling / loudest : 1f;
            _gain += (need - _gain) * (need < _gain ? _attack : _release);
            if (_gain < LowestGain)
            {
                LowestGain = _gain;
            }

            var output = _delay[_delayAt] * _gain;
            _delay[_delayAt] = input;
            _delayAt = (_delayAt + 1) % _delay.Length;
            buffer[i] = Math.Clamp(output, -Ceiling, Ceiling);
        }
    }
}
