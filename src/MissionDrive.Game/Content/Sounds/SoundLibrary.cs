using MissionDrive.Engine.Audio;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Content.Sounds;

/// <summary>
/// Every clip of the game, synthesised once per run on first use. Clips are never changed after they
/// are made, so every world and thread shares them.
/// </summary>
public static class SoundLibrary
{
    private static readonly string[] EffectNames =
    {
        SoundNames.Chest, SoundNames.Collect, SoundNames.Failed, SoundNames.Win, SoundNames.Horn, SoundNames.Coin,
        SoundNames.Key, SoundNames.ButtonLow, SoundNames.ButtonHigh, SoundNames.Purchase, SoundNames.Open,
        SoundNames.Close, SoundNames.Explosion, SoundNames.Shot, SoundNames.Water, SoundNames.WaterJet, SoundNames.EngineCar, SoundNames.EngineHeavy,
        SoundNames.EnginePropeller, SoundNames.EngineRotor,
    };

    private static readonly Lazy<AudioClip[]> SoundClips = new(() => Render(EffectNames, EffectSynth.Render));

    private static readonly Lazy<AudioClip[]> MusicClips = new(() =>
        Render(Array.ConvertAll(Tracks.All, t => t.Name), name => MusicSynth.Render(Array.Find(Tracks.All, t => t.Name == name)!)));

    /// <summary>The sound effects and engine loops, for the sound manager's <c>sounds</c>.</summary>
    public static IReadOnlyList<AudioClip> Sounds => SoundClips.Value;

    /// <summary>The four mission tunes, for the sound manager's <c>musics</c>.</summary>
    public static IReadOnlyList<AudioClip> Musics => MusicClips.Value;

    /// <summary>The clip named <paramref name="name"/>, effect or music.</summary>
    public static AudioClip Get(string name)
    {
        foreach (var clip in name.StartsWith("mfx_", StringComparison.Ordinal) ? MusicClips.Value : SoundClips.Value)
        {
            if (clip.name == name)
            {
                return clip;
            }
        }

        throw new ArgumentException("no clip named " + name, nameof(name));
    }

    private static AudioClip[] Render(string[] names, Func<string, float[]> synthesise)
    {
        var clips = new AudioClip[names.Length];
        Parallel.For(0, names.Length, i => clips[i] = new AudioClip(names[i], synthesise(names[i]), Synth.SampleRate));
        return clips;
    }
}
