using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Content.Effects;

/// <summary>Plays a sound where the effect appears, each time the pool hands it out.</summary>
public sealed class EffectSound : Component, IPoolable
{
    public string ClipName { get; set; } = "";

    public void OnSpawned(SpawnPool pool)
    {
        var manager = SoundManager.Instance;
        manager?.PlaySoundAtPosition(ClipName, transform.Position, manager.volume);
    }

    public void OnDespawned(SpawnPool pool)
    {
    }
}
