using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Effects;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>The object pools of "GameScene", registered by the names the game spawns from.</summary>
public static class GameScenePools
{
    /// <summary>"Pools" with the three effects and "Pool_Sound" with the one-shot player "sound_pool".</summary>
    public static void AddPools(Transform parent)
    {
        var effects = new GameObject(PoolUtils.POOL_KEY, parent).AddComponent<SpawnPool>();
        effects.PoolName = PoolUtils.POOL_KEY;
        effects.AddTemplate(EffectTemplates.StarExplosion, preload: 2);
        effects.AddTemplate(EffectTemplates.CollideExplosion, preload: 1);
        effects.AddTemplate(EffectTemplates.KeyCollect, preload: 2);
        ProjectileTemplates.AddTo(effects);

        var sounds = new GameObject(PoolUtils.POOL_SOUND_KEY, parent).AddComponent<SpawnPool>();
        sounds.PoolName = PoolUtils.POOL_SOUND_KEY;
        sounds.AddTemplate(GameSceneAudio.SoundPlayer, preload: GameSceneAudio.SoundPlayersPreloaded);
    }
}
