/*
 * Sets up what the sound tests share and closes it again. The order matters: the store is in force
 * before the host opens, the switches are stored before the manager is built, and one frame runs
 * last so that the manager and pools have started when a test gets them.
 */
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Tests.Framework;

/// <summary>A headless world with its own preference store, the game's sound manager and its pools.</summary>
internal sealed class SoundFixture : IDisposable
{
    private readonly AmbientScope<IPreferenceStore> _prefs;

    public SoundFixture(bool musicOn = true, bool soundOn = true, float step = 1f / 100f)
    {
        _prefs = Preferences.Use(new MemoryPreferenceStore());
        Host = new GameHost(step);
        // A switch that is off is left unstored, not written as 0.
        if (musicOn)
        {
            Preferences.SetInt(SoundManager.MusicKey, 1);
        }

        if (soundOn)
        {
            Preferences.SetInt(SoundManager.SoundKey, 1);
        }

        var holder = new GameObject("Feedback");
        Manager = GameSceneAudio.AddSoundManager(holder.transform);
        GameScenePools.AddPools(holder.transform);
        Host.Frame();
    }

    public GameHost Host { get; }

    public SoundManager Manager { get; }

    /// <summary>
    /// The cast gives tests the record of played sounds.
    /// </summary>
    public NullAudioBackend Audio => (NullAudioBackend)AudioSystem.Backend;

    public SpawnPool SoundPool => PoolManager.Pools[PoolUtils.POOL_SOUND_KEY];

    public double Now => Host.World.Time.UnscaledTime;

    public void Dispose()
    {
        // Closes in reverse order, so the host shuts down while its store is still in force.
        Host.Dispose();
        _prefs.Dispose();
    }
}
