/*
 * Checks the fire engine and police stages: the rhythm and sound of the shots, the life of shells
 * and splashes in the pool, and the state of fire, robbers and cars when a stage reports. Most
 * tests press once to start play, then use StageApproach to drive into a stage, which sets the
 * weapon firing for the vehicle's TimeTap. What must be true at the moment of the report is
 * recorded inside an OnAction handler subscribed before the approach, since by the time the host
 * returns the scene may have moved on.
 */
using System.Numerics;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Content.Effects;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Tests.Gameplay;

public class FirePoliceStageTests
{
    private const int FireLevel = 2;
    private const int PoliceLevel = 6;

    [Theory]
    [InlineData(FireLevel, false)]
    [InlineData(PoliceLevel, true)]
    public void At_fire_rate_4_the_first_shot_leaves_on_the_first_frame_and_the_rest_at_least_a_quarter_second_apart_until_the_period_ends(int level, bool soundPerShot)
    {
        using var scope = new GameSceneScope(level);
        scope.Host.PointerDown();
        scope.Host.Frame();
        var vehicle = (ArmedVehicle)scope.Vehicle;
        var weapon = vehicle.Weapon!;
        // Four shots a second gives the 0.25 s minimum gap checked below.
        weapon.FireRate = 4;
        var stage = scope.Level.StageFinishList[0];
        // Negative means "not reported yet".
        var ended = -1.0;
        stage.OnAction += () => ended = Time.time;

        StageApproach.DriveInto(scope, stage);
        var started = Time.time;
        var shots = new List<double>();
        Assert.Equal(1, weapon.ShotCount);
        shots.Add(weapon.LastShotTime);
        // No frame runs between the approach and these reads, so the equality proves that the
        // first shot left in the arrival frame.
        Assert.Equal(started, shots[0]);

        var seen = weapon.ShotCount;
        scope.Host.RunUntil(
            () =>
            {
                if (weapon.ShotCount != seen)
                {
                    // LastShotTime holds one time only, so two shots in one frame would lose an
                    // entry; the counter may grow by just one between checks.
                    Assert.Equal(seen + 1, weapon.ShotCount);
                    seen = weapon.ShotCount;
                    shots.Add(weapon.LastShotTime);
                }

                return ended >= 0;
            },
            vehicle.TimeTap + 1f);
        // The allowance of 0.02 s is slightly more than one frame at 60 per second.
        Assert.InRange(ended - started, vehicle.TimeTap - 0.02f, vehicle.TimeTap + 0.02f);

        for (var i = 1; i < shots.Count; i++)
        {
            // A shot can leave only on a frame, so a gap may be longer than 0.25 s but not
            // shorter; 1e-4 covers rounding.
            Assert.True(shots[i] - shots[i - 1] >= 0.25f - 1e-4f, $"shots {i - 1} and {i} left {shots[i] - shots[i - 1]} s apart");
        }

        Assert.InRange(shots.Count, 12, 13);
        var played = ((NullAudioBackend)AudioSystem.Backend).Played;
        if (soundPerShot)
        {
            var heard = played.Count(p => p.ClipName == weapon.ShotSound);
            // Division rounded up, as the first shot of each group is the one heard: with a sound
            // every 2 shots, 13 shots give (13 + 1) / 2 = 7.
            Assert.Equal((shots.Count + weapon.ShotSoundEvery - 1) / weapon.ShotSoundEvery, heard);
        }
        else
        {
            // The water cannon hisses in one looping voice from its first shot until just after its last.
            Assert.Null(weapon.ShotSound);
            var jet = Assert.Single(played, p => p.ClipName == SoundNames.WaterJet);
            Assert.True(jet.Loop);
            Assert.Single(played, p => p.ClipName == SoundNames.Water && p.OneShot && Math.Abs(p.StartedAt - jet.StartedAt) < 1e-4f);
            var sprayed = shots[^1] - shots[0];
            // Tests the moment of the last shot, measured from the start of the jet.
            Assert.True(jet.IsSoundingAt(jet.StartedAt + sprayed), "the jet fell silent between shots");
            // Lets the jet end, since EndTime is read without a null check. It may outlast the
            // last shot by three shot intervals, 0.75 s at this rate.
            scope.Host.Step(1f);
            Assert.InRange(jet.EndTime!.Value - jet.StartedAt, sprayed, sprayed + (3f / weapon.FireRate));
        }
        Assert.All(shots, t => Assert.True(t <= ended, "a shot left after the period"));
        // Two idle seconds show that the weapon really has stopped and that no late shot is added.
        scope.Host.Step(2f);
        Assert.Equal(shots.Count, weapon.ShotCount);
        Assert.False(weapon.IsShooting);
        Assert.False(vehicle.IsParking);
    }

    [Fact]
    public void The_police_shots_vary_a_little_in_pitch_the_same_way_every_run()
    {
        // Each call runs a whole scene of its own. ToArray copies the pitches out before the scope
        // is disposed, so two runs can be compared.
        float[] Pitches()
        {
            using var scope = new GameSceneScope(PoliceLevel);
            scope.Host.PointerDown();
            scope.Host.Frame();
            var vehicle = (ArmedVehicle)scope.Vehicle;
            StageApproach.DriveInto(scope, scope.Level.StageFinishList[0]);
            scope.Host.Step(vehicle.TimeTap);
            return ((NullAudioBackend)AudioSystem.Backend).Played.Where(p => p.ClipName == SoundNames.Shot).Select(p => p.Pitch).ToArray();
        }

        var pitches = Pitches();
        Assert.True(pitches.Length >= 8);
        Assert.All(pitches, p => Assert.InRange(p, 0.95f, 1.05f));
        // One repeated pitch is tolerated as chance; the spread check below rules out variation
        // too small to hear.
        Assert.True(pitches.Distinct().Count() >= pitches.Length - 1, "shots repeat one pitch");
        Assert.True(pitches.Max() - pitches.Min() > 0.04f);
        Assert.Equal(pitches, Pitches());
    }

    [Fact]
    public void A_water_shell_hitting_the_burning_house_leaves_a_splash_for_1_5_s_and_goes_back_to_the_pool_at_once()
    {
        using var scope = new GameSceneScope(FireLevel);
        scope.Host.PointerDown();
        scope.Host.Frame();
        StageApproach.DriveInto(scope, scope.Level.StageFinishList[0]);
        var pool = PoolManager.Get(PoolUtils.POOL_KEY)!;
        // Single relies on only the first shot having left at this point.
        var shell = Spawned<WaterShell>(pool).Single();

        var earlier = new List<GameObject>();
        var hit = scope.Host.RunUntil(
            () =>
            {
                if (!shell.gameObject.ActiveSelf)
                {
                    return true;
                }

                // Keeps the splashes seen in the last frame before the hit, so that the new one
                // can be told apart from those of other shells.
                earlier = Spawned(pool, ProjectileTemplates.WaterImpactName);
                return false;
            },
            3f);
        Assert.True(hit, "the shell never hit the site");
        // The shell is back in the pool already, but its transform still holds the place of
        // impact, which is used to find its splash.
        Assert.False(pool.IsSpawned(shell.gameObject));
        var splash = Spawned(pool, ProjectileTemplates.WaterImpactName).Except(earlier)
            .Single(s => Vector3.Distance(s.transform.Position, shell.transform.Position) < 0.01f);
        var hitAt = Time.time;

        scope.Host.RunUntil(() => !splash.ActiveSelf, 2f);
        Assert.InRange(Time.time - hitAt, ShellBase.ImpactSeconds - 0.02f, ShellBase.ImpactSeconds + 0.02f);
        Assert.False(pool.IsSpawned(splash));
    }

    [Fact]
    public void A_shell_aimed_where_there_is_no_target_lands_and_stays_and_an_unreachable_aim_fires_nothing_but_keeps_the_time()
    {
        using var cap = Log.Capture();
        using var scope = new GameSceneScope(FireLevel);
        scope.Host.PointerDown();
        scope.Host.Frame();
        var vehicle = (ArmedVehicle)scope.Vehicle;
        var pool = PoolManager.Get(PoolUtils.POOL_KEY)!;
        var open = new GameObject("open ground");
        open.transform.Position = vehicle.transform.Position + (vehicle.transform.Forward * 12f) + new Vector3(0, 0.2f, 0);

        vehicle.Action(open.transform);
        // The extra 2 s give the last shell time to come down.
        scope.Host.Step(vehicle.TimeTap + 2f);
        var landed = Spawned<WaterShell>(pool);
        // Equal counts mean that no missed shell went back to the pool.
        Assert.Equal(vehicle.Weapon!.ShotCount, landed.Count);
        Assert.All(landed, s => Assert.True(s.transform.Position.Y < 0.6f, "a missed shell should lie on the ground"));
        Assert.Empty(Spawned(pool, ProjectileTemplates.WaterImpactName));

        var far = new GameObject("out of reach");
        far.transform.Position = vehicle.transform.Position + (vehicle.transform.Forward * 500f);
        var before = vehicle.Weapon.ShotCount;
        var ends = 0;
        vehicle.Action(far.transform);
        // Only this second action is counted: it must end once after TimeTap although no shot is
        // fired.
        vehicle.OnEndAction += () => ends++;
        scope.Host.Step(vehicle.TimeTap + 0.1f);
        Assert.Equal(before, vehicle.Weapon.ShotCount);
        Assert.Equal(1, ends);
        Assert.Empty(cap.Errors);
    }

    [Fact]
    public void Robbers_turn_angry_on_arrival_and_fall_with_their_cars_thrown_in_the_frame_of_the_finish_report()
    {
        using var cap = Log.Capture();
        using var scope = new GameSceneScope(PoliceLevel);
        scope.Host.PointerDown();
        scope.Host.Frame();
        var stage = StageApproach.Stages<Stage_Police>(scope)[0];
        var cars = stage.RobberList.SelectMany(g => g.VehicleList).ToList();
        Assert.NotEmpty(cars);
        var reportFrame = -1L;
        var fallenAtReport = false;
        var carsRisingAtReport = false;
        // The flags are set in the handler because the fall, the money and the throw must all have
        // happened by the report, not merely soon after it.
        stage.OnAction += () =>
        {
            reportFrame = Time.frameCount;
            fallenAtReport = stage.RobberList.All(g => g.RobberList.All(r => r.IsInState("Die")) && g.GetComponent<Effect_Money>()!.EffectList.All(m => m.ActiveSelf));
            carsRisingAtReport = cars.All(c => c.Velocity.Y > 5f);
        };

        StageApproach.DriveInto(scope, stage);
        // Looked at straight after arrival, before another frame: angry already, but nobody has
        // fallen.
        Assert.All(stage.RobberList, g => Assert.True(g.Emoji!.IsShowing(EmojiType.Angry)));
        Assert.All(stage.RobberList, g => Assert.DoesNotContain(g.RobberList, r => r.IsInState("Die")));
        Assert.Contains("BAN 1", cap.Lines);

        var highest = 0f;
        scope.Host.RunUntil(
            () =>
            {
                highest = MathF.Max(highest, cars.Max(c => c.transform.Position.Y));
                // Goes on for 90 frames after the report so that the thrown cars have time to
                // climb.
                return reportFrame >= 0 && Time.frameCount > reportFrame + 90;
            },
            6f);
        Assert.True(fallenAtReport, "the robbers had not fallen, or no money flew, when the stage reported");
        Assert.True(carsRisingAtReport, "the cars had not been thrown when the stage reported");
        Assert.Equal(1, scope.Level.CurrentStageIndex);
        Assert.True(highest > 2f, $"the cars rose only {highest} m");
        var ban = cap.Lines.ToList().IndexOf("BAN");
        // IndexOf matches the whole line, so the earlier "BAN 1" doesn't count. A missing line
        // gives -1, which fails the check in either position.
        Assert.True(ban >= 0 && ban < cap.Lines.ToList().FindIndex(l => l.StartsWith("stage finish report", StringComparison.Ordinal)));
        Assert.All(stage.RobberList, g => Assert.True(g.EffectList.All(e => e.ActiveSelf)));
    }

    [Fact]
    public void The_flames_shrink_under_the_water_and_go_out_with_steam_when_the_spraying_ends_and_each_fire_call_comes_in_turn()
    {
        using var cap = Log.Capture();
        using var scope = new GameSceneScope(FireLevel);
        scope.Host.PointerDown();
        scope.Host.Frame();
        Assert.Single(cap.Lines, l => l == "call fire_truck");
        var stage = StageApproach.Stages<Stage_FireTruck>(scope)[0];
        var site = stage.FireTruck!;
        var outAtReport = false;
        var money = site.GetComponent<Effect_Money>()!;
        stage.OnAction += () => outAtReport = !site.IsBurning && site.SteamList.All(s => s.ActiveSelf) && money.EffectList.All(m => m.ActiveSelf);

        StageApproach.DriveInto(scope, stage);
        var flame = site.FireList[0].transform;
        Assert.Equal(1f, flame.LocalScale.Y);
        scope.Host.Step(2f);
        Assert.True(site.IsBurning);
        // After 2 s of water the flame must be visibly smaller, yet still burning.
        Assert.InRange(flame.LocalScale.Y, 0.4f, 0.8f);
        Assert.True(scope.Host.RunUntil(() => scope.Level.CurrentStageIndex == 1, 2f));
        Assert.True(outAtReport, "the fire was still burning, or no steam or money showed, when the stage reported");
        Assert.Single(cap.Lines, l => l == "call fire_truck");
        // The second stage's call comes only about a second after the first stage has finished, so
        // it is still absent in the check above.
        scope.Host.Step(1.05f);
        Assert.Equal(2, cap.Lines.Count(l => l == "call fire_truck"));
    }

    /// <summary>
    /// Finds pieces by component anywhere in the scene and keeps those the pool counts as out,
    /// which drops the ones already returned.
    /// </summary>
    private static List<T> Spawned<T>(SpawnPool pool)
        where T : Component
    {
        var found = new List<T>();
        GameObject.FindObjectsOfType(found);
        return found.Where(c => pool.IsSpawned(c.gameObject)).ToList();
    }

    /// <summary>
    /// Splashes are looked up by template name among the pool's children.
    /// </summary>
    private static List<GameObject> Spawned(SpawnPool pool, string templateName) =>
        pool.transform.Children.Select(t => t.gameObject).Where(g => g.name == templateName && pool.IsSpawned(g)).ToList();
}
