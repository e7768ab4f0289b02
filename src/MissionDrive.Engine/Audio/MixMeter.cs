namespace MissionDrive.Engine.Audio;

/// <summary>
/// Measures a rendered mix as it goes: its loudest sample, how many samples reach full scale (they would
/// clip as 16-bit sound), and its offset from zero, over the whole mix and over each whole second.
/// </summary>
public sealed class MixMeter
{
    /// <summary>The level a 16-bit output cannot go beyond.</summary>
    public const float FullScale = 32767f / 32768f;

    private readonly int _secondLength;
    private double _sum;
    private double _secondSum;
    private int _secondCount;

    public MixMeter(int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        _secondLength = sampleRate;
    }

    public long Samples { get; private set; }

    public float Peak { get; private set; }

    /// <summary>The loudest sample in decibels below full scale (0 = full scale).</summary>
    public double PeakDbfs => 20 * Math.Log10(Math.Max(Peak, 1e-6f));

    public long Clips { get; private set; }

    /// <summary>The mean of every sample measured.</summary>
    public double DcOffset => Samples == 0 ? 0 : _sum / Samples;

    /// <summary>The largest mean, either way, of any whole second measured.</summary>
    public double LargestSecondDc { get; private set; }

    public void Measure(ReadOnlySpan<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            var level = MathF.Abs(s);
            if (level > Peak)
            {
                Peak = level;
            }

            if (level >= FullScale)
            {
                Clips++;
            }

            _sum += s;
            _secondSum += s;
            if (++_secondCount == _secondLength)
            {
                LargestSecondDc = Math.Max(LargestSecondDc, Math.Abs(_secondSum / _secondLength));
                _secondSum = 0;
                _secondCount = 0;
            }
        }

        Samples += samples.Length;
    }
}
