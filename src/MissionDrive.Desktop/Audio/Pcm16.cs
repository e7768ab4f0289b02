namespace MissionDrive.Desktop.Audio;

/// <summary>Float samples (-1..1) to signed 16-bit PCM, clipping what lies outside.</summary>
internal static class Pcm16
{
    public static void Write(ReadOnlySpan<float> samples, Span<short> pcm)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            if (float.IsNaN(s))
            {
                s = 0f;
            }

            pcm[i] = (short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue);
        }
    }
}
