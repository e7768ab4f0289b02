/*
 * Registers the scene's pools through GameScenePools, then finds them in the static PoolManager by
 * the key constants and checks that each holds its named templates.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.Tests.Feedback;

public class GameScenePoolsTests
{
    [Fact]
    public void The_pools_are_registered_by_the_names_the_game_spawns_from()
    {
        using var host = new GameHost();
        GameScenePools.AddPools(new GameObject("Feedback").transform);

        // AddPools hands nothing back here; the pools are reached only by key, so it has to run
        // first.
        var effects = PoolManager.Pools[PoolUtils.POOL_KEY];
        Assert.True(effects.HasTemplate(PoolConstants.StarExplosion));
        Assert.True(effects.HasTemplate(PoolConstants.CollideExplosion));
        Assert.True(effects.HasTemplate(PoolConstants.KeyCollect));
        Assert.True(PoolManager.Pools[PoolUtils.POOL_SOUND_KEY].HasTemplate(SoundManager.SoundPlayerName));
    }
}
