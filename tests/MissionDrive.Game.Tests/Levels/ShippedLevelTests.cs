using MissionDrive.Autoplay.Bot;
using MissionDrive.Autoplay.Trials;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Physics;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.Hosting;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Levels;

/// <summary>
/// Every mission of the table against its shipped level file: it loads, its stage lists follow the rules,
/// its traffic is sound, its difficulty fits its place in the table, the bot wins it, a player who only
/// goes by the screen wins it without a crash, and holding blindly is punished.
/// </summary>
public class ShippedLevelTests(ShippedLevelTrials trials) : IClassFixture<ShippedLevelTrials>
{
    /// <summary>
    /// The missions of the table, each with its level. A mission is left out only while the game cannot stage
    /// its vehicle type at all and its file is not shipped; once either changes, a missing file fails here.
    /// </summary>
    public static TheoryData<int> Missions() => new(MissionLevels());

    public static IReadOnlyList<int> MissionLevels() =>
        MissionModels.DataList.Where(m => File.Exists(LevelCatalog.FilePath(m.Level)) || CanStage(m.Type)).Select(m => m.Level).ToList();

    [Theory]
    [MemberData(nameof(Missions))]
    public void The_level_loads_with_its_stages_listed_and_its_traffic_grouped(int level)
    {
        using var cap = Log.Capture();
        Assert.True(File.Exists(LevelCatalog.FilePath(level)), "Level_" + level + ".json is not shipped");
        using var scope = new GameSceneScope(level);
        scope.Host.Frames(2);
        Assert.True(!cap.Errors.Any(), string.Join("\n", cap.Errors));
        Assert.NotNull(scope.Manager.CurrentLevel);
        var manager = scope.Level;
        var root = scope.Manager.CurrentLevel!;

        Assert.NotEmpty(manager.StageFinishList);
        var stages = new List<StageBase>();
        root.GetComponentsInChildren(stages, includeInactive: true);
        foreach (var stage in stages)
        {
            // Everything but a drop-off announces itself from Init, so it must be prepared at the start. (An
            // ambulance drop-off listed there would only repeat its pick-up's call.)
            var announces = stage switch
            {
                Stage_Car car => car.TargetFinish == null,
                Stage_Ambulance ambulance => ambulance.TargetFinish == null,
                _ => true,
            };
            Assert.True(!announces || manager.StageStartList.Contains(stage), stage.gameObject.name + " is not in the start list");
        }

        var colliders = new List<Collider>();
        root.GetComponentsInChildren(colliders, includeInactive: true);
        var enemies = colliders.Where(c => c.gameObject.tag == Tags.Enemy).ToList();
        Assert.NotEmpty(enemies);
        foreach (var collider in enemies)
        {
            var enemy = collider.gameObject.GetComponent<Vehicle_Enemy>();
            Assert.True(enemy != null, collider.gameObject.name + " is tagged Enemy without a traffic car");
            Assert.NotNull(enemy.GetTraffic());
            Assert.Contains(enemy, enemy.GetTraffic()!.VehicleList);
            Assert.True(enemy.DelayTime > 0, collider.gameObject.name + " has a delay of " + enemy.DelayTime);
        }

        var fireTime = scope.Vehicle switch
        {
            Vehicle_FireTruck fire => fire.TimeTap,
            Vehicle_Police police => police.TimeTap,
            _ => 1f,
        };
        Assert.True(fireTime > 0, "the vehicle fires for " + fireTime + " s");
    }

    /// <summary>Crossings per level grow along the table: 3 at first, up to 5 or 6 in the last group.</summary>
    [Theory]
    [MemberData(nameof(Missions))]
    public void The_level_has_as_many_crossings_as_its_place_in_the_table_asks(int level)
    {
        var file = LevelFileReader.ReadFile(LevelCatalog.FilePath(level));
        Assert.NotNull(file);
        var (least, most) = level switch
        {
            <= 3 => (3, 3),
            <= 9 => (3, 4),
            <= 14 => (4, 5),
            _ => (5, 6),
        };
        Assert.InRange(file!.Traffic.Count, least, most);
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void The_bot_wins_the_level_from_a_fresh_record_without_an_error(int level)
    {
        var result = trials.Of(level);
        Assert.True(result.Won, result.Outcome + " after " + result.Seconds + " s, " + result.Crashes + " crashes\n" + (result.Problem ?? string.Empty));
        Assert.True(result.Errors.Count == 0, string.Join("\n", result.Errors));
    }

    /// <summary>
    /// Cross traffic comes into view early enough for a player coming up at top speed: at least a reaction time
    /// and the vehicle's one-second stop, with half a second to spare, before it reaches the crossing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Missions))]
    public void Every_crossing_shows_its_cars_in_time_to_react_and_stop(int level)
    {
        const float needed = TrafficSight.ReactionSeconds + VehicleBase.SpeedTweenSeconds + 0.5f;
        using var scope = new GameSceneScope(level);
        scope.Host.Frames(2);
        var camera = CinemachineManager.Instance.CameraVehicle!;
        for (var i = 0; i < scope.Level.TrafficList.Count; i++)
        {
            var sight = CrossingSightLine.Of(scope.Level, scope.Vehicle, camera, i);
            Assert.True(sight.WarningSeconds >= needed, "crossing " + i + " shows its cars " + sight.WarningSeconds.ToString("0.00") + " s before they reach it");
        }
    }

    /// <summary>The fairness test: the careful bot knows a car only from the screen, a reaction time after it came into view.</summary>
    [Theory]
    [MemberData(nameof(Missions))]
    public void A_player_who_goes_by_the_screen_wins_the_level_without_a_crash(int level)
    {
        var result = trials.Of(level, BotPolicy.Careful);
        Assert.True(result.Won, result.Outcome + " after " + result.Seconds + " s, " + result.Crashes + " crashes\n" + (result.Problem ?? string.Empty));
        Assert.True(result.Crashes == 0, "the careful bot crashed " + result.Crashes + " times on its way to the win");
        Assert.True(result.Errors.Count == 0, string.Join("\n", result.Errors));
    }

    /// <summary>The challenge test: holding from the first press to the win, letting go only where a stage parks the vehicle.</summary>
    [Fact]
    public void Holding_blindly_crashes_in_three_quarters_of_the_levels_with_crossings()
    {
        var results = trials.All(BotPolicy.Reckless);
        var tally = new PolicyTally(BotPolicy.Reckless, results);
        var held = string.Join(", ", results.Where(r => r.Crossings > 0 && r.Crashes == 0).Select(r => r.Level));
        Assert.True(tally.WithCrossings > 0);
        Assert.True(tally.GoalMet, tally.Line + "; held through levels " + held);
        Assert.All(results, r => Assert.True(r.Errors.Count == 0, "level " + r.Level + ": " + string.Join("\n", r.Errors)));
    }

    /// <summary>Whether the level check lets a stage of the mission type's kind be played in this build.</summary>
    private static bool CanStage(VehicleType type)
    {
        var kind = type switch
        {
            VehicleType.FireTruck => LevelStageKind.FireTruck,
            VehicleType.Ambulance => LevelStageKind.Ambulance,
            VehicleType.Police => LevelStageKind.Police,
            VehicleType.Truck => LevelStageKind.Truck,
            _ => LevelStageKind.Car,
        };
        var stage = new LevelStage
        {
            Kind = kind,
            At = 0.5f,
            InStartList = true,
            InFinishList = true,
            Characters = [new LevelCharacter { Offset = [3, 0, 0] }],
            Patients = [new LevelPatient { Offset = [3, 0, 0] }],
            FireSite = new LevelFireSite { Offset = [8, 0, 0] },
            Robbers = [new LevelRobbers { Offset = [8, 0, 0] }],
            Cargo = new LevelCargo { Offset = [6, 0, 0] },
        };
        var probe = new LevelFile { Route = [[0, 0, 0], [0, 0, 100]], Stages = [stage] };
        return LevelFileCheck.FindProblem(probe)?.Field != "Stages[0].Kind";
    }
}
