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
/// its traffic is sound, its difficulty fits its place in the table, and the bot wins it.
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
