namespace MissionDrive.Engine.Audio;

/// <summary>The sound output of one world; made as a <see cref="NullAudioBackend"/> on the world's clock when first needed.</summary>
internal sealed class AudioOutput
{
    public IAudioBackend? Backend { get; set; }
}
