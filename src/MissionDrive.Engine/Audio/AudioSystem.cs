using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Audio;

/// <summary>The sound output of each world; a world that was given none uses a <see cref="NullAudioBackend"/> of its own.</summary>
public static class AudioSystem
{
    /// <summary>The backend of the current world; the Desktop host sets a real one.</summary>
    public static IAudioBackend Backend
    {
        get => For(World.Current);
        set => World.Current.State<AudioOutput>().Backend = value;
    }

    internal static IAudioBackend For(World world)
    {
        var output = world.State<AudioOutput>();
        return output.Backend ??= new NullAudioBackend(world.Time);
    }
}
