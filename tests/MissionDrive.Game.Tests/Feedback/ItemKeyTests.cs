/*
 * Drives box-shaped vehicles through key triggers and checks what a pick-up changes: the
 * GameManager's key count, the key itself, the icons of the key panel, the key sound and the
 * pooled sparkles. SoundFixture supplies the host, the pools and a record of played clips, while
 * the helpers below build a bare manager, panel, keys and vehicles. Pick-ups happen only while
 * frames run, so DriveTo moves a vehicle in small steps with a frame after each.
 */
using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Tests.Framework;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.Feedback;

public class ItemKeyTests
{
    [Fact]
    public void Driving_through_two_keys_counts_two_shows_one_more_icon_and_sparkles_where_each_key_lay()
    {
        using var f = new SoundFixture();
        KivSave.Init();
        MissionModels.AddKey();
        var manager = InactiveGameManager();
        var icons = KeyPanel();
        var first = Key(new Vector3(0, 0.5f, 10));
        var second = Key(new Vector3(0, 0.5f, 20));
        var vehicle = Vehicle(Tags.Vehicle);
        f.Host.Frame();
        // The one icon lit before any pick-up comes from the key stored by AddKey above, since
        // this run has collected none yet.
        Assert.Equal(1, icons.Count(i => i.ActiveSelf));

        // The vehicle reaches 2 either side of its centre and a key 0.75, so at 12 its front is at
        // 14: it has touched the key at 10 but not the one at 20, whose trigger begins at 19.25.
        DriveTo(f, vehicle, 12f);
        Assert.Equal(1, manager.KeyCollect);
        Assert.False(first.ActiveSelf);
        Assert.Equal(2, icons.Count(i => i.ActiveSelf));
        Assert.Contains(f.Audio.Played, p => p.ClipName == SoundNames.Key);
        var sparkles = PoolManager.Pools[PoolUtils.POOL_KEY];
        Assert.Equal(1, sparkles.SpawnedCount);

        DriveTo(f, vehicle, 24f);
        Assert.Equal(2, manager.KeyCollect);
        Assert.False(second.ActiveSelf);
        // The second key raises the count and the sparkles but lights no further icon: the panel
        // stays at one stored key plus one for this level.
        Assert.Equal(2, icons.Count(i => i.ActiveSelf));
        Assert.Equal(2, sparkles.SpawnedCount);

        // Nothing here banks keys: that is the win's job, one key per level.
        Assert.Equal(1, MissionModels.GetData.NumberKey);
        f.Host.Step(5f);
        Assert.Equal(2, sparkles.SpawnedCount);
    }

    [Fact]
    public void Only_the_players_vehicle_picks_a_key_up_and_only_once()
    {
        using var f = new SoundFixture();
        KivSave.Init();
        var manager = InactiveGameManager();
        KeyPanel();
        var key = Key(new Vector3(0, 0.5f, 10));
        var traffic = Vehicle(Tags.Enemy);
        var player = Vehicle(Tags.Vehicle);
        // A second collider on the same vehicle gives the trigger two things to meet in one pass,
        // which must still count as one key.
        player.AddComponent<BoxCollider>().Size = new Vector3(1, 1, 1);
        f.Host.Frame();

        DriveTo(f, traffic, 12f);
        Assert.True(key.ActiveSelf);
        Assert.Equal(0, manager.KeyCollect);

        DriveTo(f, player, 12f);
        // Goes back over the spot where the key lay, so a key that could still be collected would
        // raise the count to 2.
        DriveTo(f, player, 0f);
        Assert.Equal(1, manager.KeyCollect);
        Assert.Single(f.Audio.Played, p => p.ClipName == SoundNames.Key);
    }

    private static GameManager InactiveGameManager()
    {
        // Switched off so it does not load a level; the key finds it all the same.
        var holder = new GameObject("GameManager");
        // Has to come before AddComponent, or the manager would be added to an active object and
        // start up.
        holder.SetActive(false);
        return holder.AddComponent<GameManager>();
    }

    private static List<GameObject> KeyPanel()
    {
        var root = new GameObject("PanelKey");
        // Kept inactive until KeyList is filled, so that the panel's start-up code already finds
        // its three icons.
        root.SetActive(false);
        var panel = root.AddComponent<UI_PanelKey>();
        for (var i = 0; i < 3; i++)
        {
            panel.KeyList.Add(new GameObject("Key" + i, root.transform));
        }

        root.SetActive(true);
        return panel.KeyList;
    }

    private static GameObject Key(Vector3 position)
    {
        var key = new GameObject("Key");
        key.transform.Position = position;
        var trigger = key.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1.5f, 1.5f, 1.5f);
        key.AddComponent<ItemKey>();
        return key;
    }

    private static GameObject Vehicle(string tag)
    {
        var vehicle = new GameObject("vehicle") { tag = tag };
        vehicle.transform.Position = new Vector3(0, 0.5f, 0);
        vehicle.AddComponent<Rigidbody>().IsKinematic = true;
        vehicle.AddComponent<BoxCollider>().Size = new Vector3(2, 1, 4);
        return vehicle;
    }

    /// <summary>
    /// Covers the distance in 40 equal steps from the vehicle's current place: 0 to 12 moves 0.3 a
    /// frame, far less than the length of a key's trigger, so no key is jumped over. It works
    /// backwards as well.
    /// </summary>
    private static void DriveTo(SoundFixture f, GameObject vehicle, float z)
    {
        var from = vehicle.transform.Position.Z;
        for (var i = 1; i <= 40; i++)
        {
            vehicle.transform.Position = new Vector3(0, 0.5f, from + ((z - from) * i / 40f));
            f.Host.Frame();
        }
    }
}
