/*
 * Runs truck loading and delivery stages in a real level 8 scene and checks when each piece of
 * goods moves, when the stage reports and when the truck is freed. The constructor writes the
 * route to a temporary folder, and Start builds the scene from it with the map markers switched
 * off, so a stage begins only when a test calls its Action. The truck has to be parked at the
 * stage first, by Park or inside Watch, and a delivery needs goods on the bed from an earlier
 * loading. Watch samples a row of conditions after each frame and returns when each first held;
 * AssertAt compares those times with the expected step.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Tests.Gameplay;

/// <summary>Loading and delivering goods on the real truck in the real scene, on a straight test road.</summary>
public sealed class CargoStageTests : IDisposable
{
    /// <summary>
    /// One frame at 60 per second, the slack AssertAt grants because a delay can only end on a
    /// frame.
    /// </summary>
    private const float Step = 1f / 60f;

    // Level 8 is a truck mission. Five barrels (a full bed of them) out and back, then three boxes
    // (the bed holds six) to a delivery point with a pallet for every box the truck carries.
    private const string TruckLevel = """
        {
          "Route": [[0, 0, 0], [0, 0, 200], [0, 0, 400]],
          "Stages": [
            { "Kind": "Truck", "At": 0.2, "Index": 0, "InStartList": true, "GoodsType": "Cargo3",
              "Cargo": { "Offset": [6.3, 0, 1.5], "Boxes": 5 } },
            { "Kind": "Truck", "At": 0.4, "Index": 0, "InStartList": true, "InFinishList": true, "GoodsType": "Cargo3",
              "Cargo": { "IsFinish": true, "Offset": [-6.3, 0, 1.5], "Boxes": 5 } },
            { "Kind": "Truck", "At": 0.6, "Index": 1, "InStartList": true, "GoodsType": "Box",
              "Cargo": { "Offset": [6.3, 0, 1.5], "Boxes": 3 } },
            { "Kind": "Truck", "At": 0.8, "Index": 1, "InStartList": true, "InFinishList": true, "GoodsType": "Box",
              "Cargo": { "IsFinish": true, "Offset": [6.3, 0, 1.5], "Boxes": 6 } }
          ]
        }
        """;

    /// <summary>
    /// xUnit builds a new instance for each test, so the GUID gives each one its own folder and
    /// Dispose can't delete a folder another test is using.
    /// </summary>
    private readonly string _levels = Path.Combine(Path.GetTempPath(), "missiondrive-cargo-" + Guid.NewGuid().ToString("N"));

    public CargoStageTests()
    {
        // WriteAllText doesn't create folders, so this comes first. The 8 in the file name matches
        // the level number Start passes to the scope.
        Directory.CreateDirectory(_levels);
        File.WriteAllText(Path.Combine(_levels, "Level_8.json"), TruckLevel);
    }

    /// <summary>
    /// The folder still holds the level file, and a non-recursive delete throws on a folder that
    /// isn't empty.
    /// </summary>
    public void Dispose() => Directory.Delete(_levels, recursive: true);

    [Fact]
    public void Loading_five_barrels_puts_one_on_the_bed_every_tenth_of_a_second_as_its_box_leaves_and_the_fifth_releases_the_truck()
    {
        // Capturing has to begin before Start, because the cargo call is logged while the scene
        // starts up.
        using var cap = Log.Capture();
        using var scope = Start();
        Assert.Contains("call cargo", cap.Lines);
        var truck = (Vehicle_Truck)scope.Vehicle;
        var loading = Stage(scope, 0);
        var releases = truck.ReleaseCount;

        // Slots of the result: 0 to 4 are the barrels on the bed, 5 to 9 the ground boxes
        // disappearing, 10 the release.
        var times = Watch(scope.Host, loading, 1f, Conditions(
            i => truck.Cargo3List[i].ActiveSelf,
            i => !loading.Cargo!.GoodsList[i].gameObject.ActiveSelf,
            5,
            () => truck.ReleaseCount > releases));

        for (var i = 0; i < 5; i++)
        {
            AssertAt(i * 0.1f, times[i], "barrel " + i + " on the bed");
            // Exact equality is fair here: both conditions are read in one pass of Watch at the
            // same Time.time, so a lag of even one frame fails.
            Assert.Equal(times[i], times[5 + i]);
        }

        // Loading frees the truck in the very frame of the last barrel, near 0.4 s, whereas a
        // delivery waits one more step, to 0.5 s.
        Assert.Equal(times[4], times[10]);
        Assert.Equal(releases + 1, truck.ReleaseCount);
        Assert.False(truck.IsParking);
    }

    [Fact]
    public void Delivering_five_barrels_reports_and_pays_at_once_unloads_one_every_tenth_of_a_second_and_releases_the_truck_at_half_a_second()
    {
        using var scope = Start();
        var truck = (Vehicle_Truck)scope.Vehicle;
        // On an empty bed the "off the bed" conditions would hold at once and every time would
        // read 0, so the bed is filled first.
        Load(scope, Stage(scope, 0));
        var delivery = Stage(scope, 1);
        var reports = 0;
        // Subscribed before Watch starts the stage, since the report is expected in the first
        // frame.
        delivery.OnAction += () => reports++;
        var releases = truck.ReleaseCount;

        // Slot 10 is the release and slot 11 the report together with the money.
        var times = Watch(scope.Host, delivery, 1f, Conditions(
            i => !truck.Cargo3List[i].ActiveSelf,
            i => delivery.Cargo!.GoodsList[i].gameObject.ActiveSelf,
            5,
            () => truck.ReleaseCount > releases,
            () => reports == 1 && delivery.Cargo!.GetComponent<Effect_Money>()!.EffectList.TrueForAll(o => o.ActiveSelf)));

        AssertAt(0, times[11], "report and money");
        // Two stages have run, yet the index is 1: the loading stage, which is not in the finish
        // list, doesn't advance it.
        Assert.Equal(1, scope.Level.CurrentStageIndex);
        for (var i = 0; i < 5; i++)
        {
            AssertAt(i * 0.1f, times[i], "barrel " + i + " off the bed");
            Assert.Equal(times[i], times[5 + i]);
        }

        AssertAt(0.5f, times[10], "release");
        // Checked again after the full second, so a repeated report later in the unloading would
        // show.
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_loading_point_with_fewer_boxes_than_the_bed_holds_loads_only_those_and_its_last_box_releases_the_truck()
    {
        using var scope = Start();
        var truck = (Vehicle_Truck)scope.Vehicle;
        var loading = Stage(scope, 2);
        // These two checks guard the premise: three boxes on the ground and a bed with room for
        // more.
        Assert.Equal(3, loading.Cargo!.GoodsList.Count);
        Assert.True(truck.BoxList.Count > 3);
        var releases = truck.ReleaseCount;

        var times = Watch(scope.Host, loading, 1f, Conditions(
            i => truck.BoxList[i].ActiveSelf,
            i => !loading.Cargo.GoodsList[i].gameObject.ActiveSelf,
            3,
            () => truck.ReleaseCount > releases));

        AssertAt(0.2f, times[2], "third box on the bed");
        Assert.Equal(times[2], times[6]);
        // The conditions look only at the first three slots; counting the whole list shows that no
        // further slot was filled.
        Assert.Equal(3, truck.BoxList.Count(o => o.ActiveSelf));
        Assert.All(loading.Cargo.GoodsList, b => Assert.False(b.gameObject.ActiveSelf));
        Assert.Equal(releases + 1, truck.ReleaseCount);
    }

    [Fact]
    public void Goods_fly_in_an_arc_from_their_box_onto_the_bed_and_back_down_onto_the_pallets()
    {
        using var scope = Start();
        var truck = (Vehicle_Truck)scope.Vehicle;
        var loading = Stage(scope, 0);
        var piece = truck.Cargo3List[0].transform;
        // Read before Action, which moves the piece to its box. The slot is local to the truck, so
        // it stays valid wherever the truck drives.
        var slot = piece.LocalPosition;
        var box = loading.Cargo!.GoodsList[0].transform.Position;

        Park(scope, loading);
        loading.Action();
        Assert.True(Vector3.Distance(box, piece.Position) < 0.01f, "the piece starts where its box stood");
        scope.Host.Step(GoodsFlight.Seconds / 2);
        // Half-way through the flight the piece must be over 1 m above the higher of its two ends,
        // which a straight path could not reach.
        Assert.True(piece.Position.Y > MathF.Max(box.Y, truck.transform.TransformPoint(slot).Y) + 1f, "the piece is lifted on its way");
        scope.Host.Step(GoodsFlight.Seconds);
        Assert.True(Vector3.Distance(slot, piece.LocalPosition) < 0.01f, "the piece ends on its slot of the bed");

        scope.Host.RunUntil(() => !truck.IsParking, 2f);
        var delivery = Stage(scope, 1);
        var pallet = delivery.Cargo!.GoodsList[0].transform;
        // Taken before Action, because the flight starts by moving this box up to the bed.
        var rest = pallet.LocalPosition;
        Park(scope, delivery);
        var onBed = piece.Position;
        delivery.Action();
        Assert.True(Vector3.Distance(onBed, pallet.Position) < 0.01f, "the box starts where the piece lay on the bed");
        scope.Host.Step(GoodsFlight.Seconds + (2 * Step));
        Assert.True(Vector3.Distance(rest, pallet.LocalPosition) < 0.01f, "the box lands on its pallet");
    }

    private GameSceneScope Start()
    {
        var scope = new GameSceneScope(8, _levels);
        Assert.IsType<Vehicle_Truck>(scope.Vehicle);

        // The tests start the stages themselves, at known times; the markers would start them again.
        var pointers = new List<MapPointer>();
        GameObject.FindObjectsOfType(pointers);
        pointers.ForEach(p => p.gameObject.SetActive(false));
        // The first press starts play; the release follows at once so that the truck doesn't keep
        // driving on a held finger.
        scope.Host.PointerDown();
        scope.Host.Frame();
        scope.Host.PointerUp();
        scope.Host.Frame();
        return scope;
    }

    private static Stage_Truck Stage(GameSceneScope scope, int index) => (Stage_Truck)scope.Level.StageStartList[index];

    private static void Park(GameSceneScope scope, Stage_Truck stage)
    {
        // SetPercent needs a position along the route, so the stage's world position is projected
        // onto the spline. The frame afterwards lets the scene take up the new place before the
        // stage is started.
        var route = scope.Level.Spline!;
        scope.Vehicle.Follow!.SetPercent(route.Project(stage.transform.Position));
        scope.Host.Frame();
    }

    private static void Load(GameSceneScope scope, Stage_Truck stage)
    {
        Park(scope, stage);
        stage.Action();
        // The release marks the end of loading; without it within 2 s the test stops here instead
        // of failing later on a half-filled bed.
        Assert.True(scope.Host.RunUntil(() => !scope.Vehicle.IsParking, 2f));
    }

    /// <summary>Per piece: the bed condition, then the ground condition, piece by piece; then the extra ones.</summary>
    private static Func<bool>[] Conditions(Func<int, bool> bed, Func<int, bool> ground, int pieces, params Func<bool>[] extra)
    {
        var all = new List<Func<bool>>();
        for (var i = 0; i < pieces; i++)
        {
            // A for loop has one shared variable, so without this copy all the lambdas would read
            // its final value, 5 for five pieces, and index past the end.
            var index = i;
            all.Add(() => bed(index));
        }

        for (var i = 0; i < pieces; i++)
        {
            var index = i;
            all.Add(() => ground(index));
        }

        all.AddRange(extra);
        return all.ToArray();
    }

    /// <summary>
    /// Parks the truck at the stage, starts it, then steps frame by frame for <paramref name="seconds"/>; for each
    /// condition the seconds after the start at which it first held (NaN: never). A condition true right after the start reads 0.
    /// </summary>
    private static float[] Watch(GameHost host, Stage_Truck stage, float seconds, Func<bool>[] conditions)
    {
        var times = new float[conditions.Length];
        // NaN marks "not yet", since 0 is a valid time.
        Array.Fill(times, float.NaN);
        var truck = GameManager.Instance.CurrentVehicle!;
        truck.Follow!.SetPercent(LevelManager.Instance.Spline!.Project(stage.transform.Position));
        host.Frame();
        stage.Action();
        Assert.True(truck.IsParking);
        var start = Time.time;
        while (true)
        {
            for (var i = 0; i < conditions.Length; i++)
            {
                // The NaN test comes first, so a condition that has held once is not evaluated
                // again and keeps its first time.
                if (float.IsNaN(times[i]) && conditions[i]())
                {
                    times[i] = (float)(Time.time - start);
                }
            }

            // The time limit is tested after the conditions, so the last frame is sampled too.
            // Conditions that never held stay NaN and are left for the caller to judge.
            if (Time.time - start >= seconds)
            {
                return times;
            }

            host.Frame();
        }
    }

    /// <summary>At the given step, allowing the frame the delay ends in.</summary>
    private static void AssertAt(float expected, float actual, string what)
    {
        Assert.False(float.IsNaN(actual), what + " never happened");
        // For an expected 0.3 s this accepts about 0.299 to 0.318 s: one frame late is fine, early
        // is not.
        Assert.True(actual >= expected - 1e-3f && actual <= expected + Step + 1e-3f, what + " at " + actual + " s, expected " + expected + " s");
    }
}
