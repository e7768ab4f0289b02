using System.Runtime.CompilerServices;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Audio;

/// <summary>The sound output of each world; a world that was given none uses a <see cref="NullAudioBackend"/> of its own.</summary>
public static class AudioSystem
{
    private static readonly ConditionalWeakTable<World, IAudioBackend> Backends = new();

    /// <summary>The backend of the current world; the Desktop host sets a real one.</summary>
    public static IAudioBackend Backend
    {
        get => For(World.Current);
        set => Backends.AddOrUpdate(World.Current, value);
    }

    internal static IAudioBackend For(World world) => Backends.GetValue(world, static w => new NullAudioBackend(w.Time));
}
