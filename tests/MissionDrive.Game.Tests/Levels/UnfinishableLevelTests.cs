using System.Text.Json.Nodes;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Content.Vehicles;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.Levels;

/// <summary>
/// Levels that read well but could never be finished: shipped level files changed in one field each, refused
/// by the level check; and a level that stops progressing in play, noticed by the game.
/// </summary>
public sealed class UnfinishableLevelTests : IDisposable
{
    private readonly string _levels = Directory.CreateTempSubdirectory("missiondrive-unfinishable-").FullName;

    public void Dispose() => Directory.Delete(_levels, recursive: true);

    [Theory]
    // The drop-off's marker at the start: the waiting vehicle sets it off before play begins, so its report is never counted.
    [InlineData(0, "stage at the start", "Stages[1].At")]
    // The delivery turned into a loading point: it never reports, and it stays in the finish list.
    [InlineData(8, "delivery without its finish flag", "Stages[1].Cargo.IsFinish")]
    // Up a steep slope, the vehicle parks where the doctors walking on the ground can never reach it.
    [InlineData(4, "route point lifted", "Route[3]")]
    // A pick-up never reports a finish either.
    [InlineData(0, "pick-up in the finish list", "Stages[0].Target")]
    public void A_shipped_level_changed_so_it_could_never_be_finished_is_refused_naming_the_file_and_the_field(int level, string change, string field)
    {
        var name = LevelCatalog.TemplateName(level) + ".json";
        var shipped = File.ReadAllText(Path.Combine(LevelCatalog.DefaultDirectory, name));
        var json = JsonNode.Parse(shipped)!;
        Change(json, change);
        File.WriteAllText(Path.Combine(_levels, name), json.ToJsonString());

        using var cap = Log.Capture();
        Assert.NotNull(LevelFileReader.Read(name, shipped));
        using var scope = new GameSceneScope(level, _levels);
        scope.Host.Frames(2);

        var screen = GameObject.FindObjectOfType<LevelProblemCard>()!;
        Assert.True(screen.Panel!.ActiveSelf, "the level was built: " + change);
        Assert.StartsWith("LEVEL " + (level + 1) + " cannot be played: level file '" + name + "': field '" + field + "' ", screen.TxtProblem!.Value, StringComparison.Ordinal);
        Assert.Contains("'" + name + "': field '" + field + "' ", Assert.Single(cap.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_vehicle_at_the_end_of_its_route_with_stages_unfinished_gets_the_level_card_and_its_next_level_button()
    {
        using var cap = Log.Capture();
        using var scope = new GameSceneScope(0);
        scope.Host.Frames(2);
        foreach (var crossing in scope.Level.TrafficList)
        {
            crossing.Hide();
        }

        // The last drop-off's marker is lost: the vehicle drives past its stage and on to the end of the route.
        var pointers = new List<MapPointer>();
        GameObject.FindObjectsOfType(pointers);
        pointers.Single(p => ReferenceEquals(p.Stage, scope.Level.StageFinishList[^1])).gameObject.SetActive(false);
        var screen = GameObject.FindObjectOfType<LevelProblemCard>()!;

        Assert.True(DriveToTheEnd(scope), "the vehicle never reached the end of its route");
        Assert.Equal(2, scope.Level.CurrentStageIndex);
        Assert.False(screen.Panel!.ActiveSelf);
        scope.Host.Step(1.5f);

        const string line = "LEVEL 1 cannot be finished: the vehicle reached the end of its route with 1 of 3 stages unfinished";
        Assert.True(screen.Panel.ActiveSelf);
        Assert.Equal(line, screen.TxtProblem!.Value);
        Assert.Equal("PLAY LEVEL 2", screen.TxtSkip!.Value);
        Assert.Equal("level 'Level_0' cannot be finished: the vehicle reached the end of its route with 1 of 3 stages unfinished", Assert.Single(cap.Errors));
        Assert.Equal(0, MissionModels.GetData.CurrentLevel);

        // Said once, however long it stands there.
        scope.Host.Step(3f);
        Assert.Single(cap.Errors);

        screen.BtnSkip!.Click();
        scope.Host.Frames(2);
        Assert.Equal(1, MissionModels.GetData.CurrentLevel);
        Assert.Null(scope.Manager.LoadProblem);
        Assert.False(GameObject.FindObjectOfType<LevelProblemCard>()!.Panel!.ActiveSelf);
    }

    [Fact]
    public void No_vehicle_waiting_at_the_start_reaches_a_marker_the_check_lets_through()
    {
        using var host = new MissionDrive.Engine.Hosting.GameHost();
        foreach (var template in VehicleTemplates.All())
        {
            var vehicle = GameObject.Instantiate(template.Prefab);
            var body = vehicle.GetComponent<BoxCollider>()!;

            // A marker is a trigger one unit deep, standing across the route.
            var front = body.Center.Z + (body.Size.Z / 2f) + 0.5f;
            Assert.True(front < LevelRouteCheck.StartClearance, "vehicle " + template.Id + " reaches " + front + " units ahead");
        }
    }

    private static void Change(JsonNode level, string change)
    {
        switch (change)
        {
            case "stage at the start":
                level["Stages"]![1]!["At"] = 0;
                break;
            case "delivery without its finish flag":
                level["Stages"]![1]!["Cargo"]!.AsObject().Remove("IsFinish");
                break;
            case "route point lifted":
                level["Route"]![3]![1] = level["Route"]![3]![1]!.GetValue<float>() + 150;
                break;
            case "pick-up in the finish list":
                level["Stages"]![0]!["InFinishList"] = true;
                break;
        }
    }

    /// <summary>Holds the pointer and presses again after each stage lets the vehicle go, as a player would.</summary>
    private static bool DriveToTheEnd(GameSceneScope scope)
    {
        var releases = scope.Vehicle.ReleaseCount;
        scope.Host.PointerDown();
        return scope.Host.RunUntil(
            () =>
            {
                if (scope.Vehicle.ReleaseCount != releases)
                {
                    releases = scope.Vehicle.ReleaseCount;
                    scope.Host.PointerUp();
                    scope.Host.Frame();
                    scope.Host.PointerDown();
                }

                return scope.Vehicle.Follow!.Percent >= 1.0;
            },
            300f);
    }
}
