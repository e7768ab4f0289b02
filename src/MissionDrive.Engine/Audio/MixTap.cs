using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Audio;

/// <summary>
/// Hears a headless world: gives it an <see cref="AudioMixer"/> and renders the mix in step with the
/// world's real-time clock into a <see cref="MixMeter"/>, as a device would have played it. Rendering goes
/// through a buffer of its own, so catching up allocates nothing.
/// </summary>
public sealed class MixTap
{
    public const int BlockSamples = 1024;

    private readonly World _world;
    private readonly float[] _block = new float[BlockSamples];
    private long _rendered;

    private MixTap(World world, AudioMixer mixer)
    {
        _world = world;
        Mixer = mixer;
        Meter = new MixMeter(mixer.SampleRate);
        _rendered = SamplesDue();
    }

    public AudioMixer Mixer { get; }

    public MixMeter Meter { get; }

    /// <summary>Called with each rendered block, after the meter has seen it.</summary>
    public Action<float[], int>? Heard { get; set; }

    /// <summary>Makes a mixer the sound output of <paramref name="world"/> and listens to it from now on.</summary>
    public static MixTap Attach(World world, int sampleRate = AudioMixer.DefaultSampleRate)
    {
        var mixer = new AudioMixer(sampleRate);
        world.State<AudioOutput>().Backend = mixer;
        return new MixTap(world, mixer);
    }

    /// <summary>Renders the sound of the time that passed on the world's clock since the last call.</summary>
    public void CatchUp()
    {
        var due = SamplesDue();
        while (_rendered < due)
        {
            var count = (int)Math.Min(BlockSamples, due - _rendered);
            var block = _block.AsSpan(0, count);
            Mixer.Render(block);
            Meter.Measure(block);
            Heard?.Invoke(_block, count);
            _rendered += count;
        }
    }

    /// <summary>Runs <paramref name="frames"/> frames with <paramref name="frame"/>, catching the sound up after each.</summary>
    public void Run(int frames, Action frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        for (var i = 0; i < frames; i++)
        {
            frame();
            CatchUp();
        }
    }

    private long SamplesDue() => (long)Math.Round((double)_world.Time.UnscaledTime * Mixer.SampleRate);
}
