/*
 * Checks Pcm16.Write one sample at a time: full scale is 32767 on both sides, so 0.5 gives 16383.5
 * and rounds to 16384, while NaN becomes 0.
 */
using MissionDrive.Desktop.Audio;

namespace MissionDrive.Desktop.Tests.Audio;

public class Pcm16Tests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    public void Samples_scale_to_16_bits_and_clip_outside_the_unit_range(float sample, short expected)
    {
        var pcm = new short[1];
        Pcm16.Write([sample], pcm);
        Assert.Equal(expected, pcm[0]);
    }
}
