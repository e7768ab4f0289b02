/*
 * Shows that state the game reaches through static members belongs to the entered World and not to
 * the thread. Each test makes two worlds with separate preference stores, changes one inside
 * World.Enter, looks for untouched state in the other, and then goes back to the first to see its
 * values kept. Static reads and writes must therefore sit inside the right World.Enter scope, or
 * they touch another world's state.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Tests.Framework;

public class GameWorldStateTests
{
    [Fact]
    public void Two_game_worlds_on_one_thread_keep_their_own_record_singletons_sound_manager_put_aside_list_clock_and_level_folder()
    {
        var a = WorldWithStore();
        var b = WorldWithStore();
        var stopped = new DateTime(2024, 5, 1, 8, 0, 0);
        TouchToMove touchInA;
        using (World.Enter(a))
        {
            KivSave.Init();
            GameModels.SetMoney(50);
            // Nothing placed a TouchToMove in this world, so reading Instance makes one here.
            touchInA = TouchToMove.Instance;
            GameSceneAudio.AddSoundManager(new GameObject("Feedback").transform);
            PoolUtils.AddTemp(new GameObject("aside").transform);
            GameClock.Set(stopped);
            LevelCatalog.Directory = "/tmp/levels-of-a";
        }

        using (World.Enter(b))
        {
            KivSave.Init();
            Assert.Equal(0, GameModels.GetData.Money);
            Assert.NotSame(touchInA, TouchToMove.Instance);
            // Not being a's object is not enough: the new one must also live in b. SoundManager
            // differs, as it stays null until a scene adds one.
            Assert.Same(b, TouchToMove.Instance.gameObject.World);
            Assert.Null(SoundManager.Instance);
            Assert.Empty(PoolUtils.PoolSpawnTempList);
            Assert.NotEqual(stopped, GameClock.Now);
            Assert.Equal(LevelCatalog.DefaultDirectory, LevelCatalog.Directory);
        }

        using (World.Enter(a))
        {
            Assert.Equal(50, GameModels.GetData.Money);
            Assert.Same(touchInA, TouchToMove.Instance);
            Assert.NotNull(SoundManager.Instance);
            Assert.Single(PoolUtils.PoolSpawnTempList);
            Assert.Equal(stopped, GameClock.Now);
        }
    }

    [Fact]
    public void Two_ad_holders_on_one_thread_keep_their_own_persistent_holder_pacing_gate_and_splash_flag()
    {
        using var log = Log.Capture();
        var a = WorldWithStore();
        var b = WorldWithStore();
        StartAdHolder(a);
        using (World.Enter(a))
        {
            AdsContext.IsSplashScene = true;
        }

        StartAdHolder(b);
        using (World.Enter(b))
        {
            // Closes the interstitial gate in b alone; a was never capped, so its gate must still
            // be open below.
            AdsCapping.Instance.Capping();
            Assert.False(AdsCapping.IsCanShowInter);
            Assert.False(AdsContext.IsSplashScene);
        }

        using (World.Enter(a))
        {
            // Starting b's holder must not have replaced or reset the one that a started first.
            Assert.True(AdsExecute.IsInitAds);
            Assert.True(AdsCapping.IsCanShowInter);
            Assert.True(AdsContext.IsSplashScene);
        }
    }

    /// <summary>
    /// The save record is started before the holder is built, and one tick then gives the new
    /// components their first frame. The tests expect the ads to count as initialised after that
    /// single tick.
    /// </summary>
    private static void StartAdHolder(World world)
    {
        using (World.Enter(world))
        {
            KivSave.Init();
            world.BuildScene(() => AdsHolderBuilder.Build());
        }

        world.Tick(1f / 30f);
    }

    /// <summary>
    /// Gives each world an empty store of its own, so money saved in one cannot appear in the
    /// other.
    /// </summary>
    private static World WorldWithStore()
    {
        var world = new World(null);
        using (World.Enter(world))
        {
            // The store stays the world's: the scope that would give the old one back is left open.
            _ = Preferences.Use(new MemoryPreferenceStore());
        }

        return world;
    }
}
