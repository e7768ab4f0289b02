using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using MissionDrive.Engine.Audio;
using Raylib_cs;

namespace MissionDrive.Desktop.Audio;

/// <summary>
/// Pushes an <see cref="AudioMixer"/>'s sound out through one raylib audio stream: raylib's audio thread asks
/// for samples as the device needs them, the mixer renders them, and they leave as 16-bit mono, so nothing
/// waits for a frame. Everything that sounds (voices, loops, fades, the limiter) is the mixer's; this only
/// carries buffers. Needs an open audio device.
/// </summary>
internal sealed unsafe class MixerStream : IDisposable
{
    /// <summary>Frames per stream buffer: about 23 ms at the mixer's rate, short enough to feel immediate.</summary>
    public const int BufferFrames = 1024;

    private const int ScratchFrames = 4096;

    // Raylib's callback takes no context, so the stream that plays is found here.
    private static MixerStream? _playing;

    private readonly float[] _scratch = new float[ScratchFrames];
    private readonly AudioStream _stream;
    private bool _disposed;

    public MixerStream(AudioMixer mixer)
    {
        Mixer = mixer;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream((uint)mixer.SampleRate, 16, 1);
        Volatile.Write(ref _playing, this);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public AudioMixer Mixer { get; }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Raylib.StopAudioStream(_stream);
        Interlocked.CompareExchange(ref _playing, null, this);
        Raylib.UnloadAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var pcm = new Span<short>(buffer, (int)frames);
        var stream = Volatile.Read(ref _playing);
        if (stream == null)
        {
            pcm.Clear();
            return;
        }

        try
        {
            stream.Render(pcm);
        }
        catch (Exception)
        {
            // Nothing may escape into the audio thread; a failed buffer plays as silence.
            pcm.Clear();
        }
    }

    private void Render(Span<short> pcm)
    {
        while (pcm.Length > 0)
        {
            var count = Math.Min(pcm.Length, _scratch.Length);
            var block = _scratch.AsSpan(0, count);
            Mixer.Render(block);
            Pcm16.Write(block, pcm[..count]);
            pcm = pcm[count..];
        }
    }
}
