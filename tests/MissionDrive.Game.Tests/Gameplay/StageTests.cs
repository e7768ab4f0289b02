/*
 * Exercises the stages of a loaded level: the win count, the markers, the car passengers and the
 * ambulance calls. The tests skip the driving by calling a stage's Action, or by invoking its
 * OnAction, the callback through which a stage reports to the level. A press and one frame come
 * first in the tests that use the level's own stages, so that play has begun. Time advances only
 * through the host, which makes the delays measurable.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Gameplay;

public class StageTests
{
    [Fact]
    public void Three_finish_stages_win_on_the_third_report_and_hand_over_exactly_2_s_later()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.PointerDown();
        scope.Host.Frame();
        var finish = scope.Level.StageFinishList;
        Assert.Equal(3, finish.Count);
        finish[0].OnAction!.Invoke();
        finish[1].OnAction!.Invoke();
        Assert.False(scope.Level.IsWin);
        finish[2].OnAction!.Invoke();
        Assert.True(scope.Level.IsWin);
        Assert.True(TouchToMove.Instance.IsStop);
        // Game time is noted at the win, and the popup must open 2 s later. The 0.05 s on either
        // side leaves room for the length of a frame.
        var wonAt = Time.time;
        scope.Host.RunUntil(() => PopupTrailsPercent.Instance.IsShow, 3f);
        Assert.InRange(Time.time - wonAt, 1.95f, 2.05f);
        // A report that arrives after the win must not start a second hand-over. Stepping 2.5 s
        // outlasts the 2 s delay, so a second one would show up in the counts below.
        finish[0].OnAction!.Invoke();
        scope.Host.Step(2.5f);

        // One hand-over: the trail-progress step counted one play and passed the level once.
        Assert.Equal(1, GameModels.GetData.NumberPlay);
        Assert.Equal(1, MissionModels.GetData.CurrentLevel);
    }

    [Fact]
    public void A_marker_starts_its_stage_once_even_when_a_second_vehicle_collider_enters()
    {
        using var scope = new GameSceneScope(0);
        var pointer = GameObject.FindObjectOfType<MapPointer>()!;
        var calls = 0;
        // The probe takes the place of the marker's real stage, so the marker's calls can be
        // counted without running the level's own stage.
        var stage = new GameObject("probe").AddComponent<CountingStage>();
        stage.Counted = () => calls++;
        pointer.Stage = stage;
        for (var i = 0; i < 2; i++)
        {
            var body = new GameObject("vehicle part " + i) { tag = Tags.Vehicle };
            body.AddComponent<BoxCollider>().Size = new System.Numerics.Vector3(2, 2, 2);
            // The box is 2 high and raised by 1, so it spans from the marker's own height to 2
            // above it. The frames that follow give physics time to report the contact.
            body.transform.Position = pointer.transform.Position + new System.Numerics.Vector3(0, 1, 0);
            scope.Host.Frames(3);
        }

        Assert.Equal(1, calls);
        Assert.False(pointer.gameObject.ActiveSelf);
    }

    [Fact]
    public void Passengers_smile_get_in_and_the_first_releases_the_vehicle_and_the_drop_off_reports_at_once()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.PointerDown();
        scope.Host.Frame();
        var pickUp = (Stage_Car)scope.Level.StageStartList[1];
        // The counter is compared with its value before the pick-up, because earlier events may
        // already have released the vehicle.
        var releases = scope.Vehicle.ReleaseCount;
        scope.Vehicle.Follow!.SetPercent(scope.Level.Spline!.Project(pickUp.transform.Position));
        pickUp.Action();
        Assert.True(scope.Vehicle.IsParking);
        Assert.All(pickUp.CharacterList, c => Assert.True(c.Emoji!.IsShowing(EmojiType.Smile)));
        scope.Host.RunUntil(() => !pickUp.CharacterList[0].gameObject.ActiveSelf, 5f);
        Assert.False(scope.Vehicle.IsParking);
        Assert.Equal(releases + 1, scope.Vehicle.ReleaseCount);
        scope.Host.RunUntil(() => !pickUp.CharacterList[1].gameObject.ActiveSelf, 5f);
        // The result of RunUntil is not looked at, so this line is what fails if the second
        // passenger does not get in within 5 s.
        Assert.False(pickUp.CharacterList[1].gameObject.ActiveSelf);

        var dropOff = (Stage_Car)scope.Level.StageFinishList[1];
        var reports = 0;
        // Added beside the level's own handler, not in place of it, so the level still counts the
        // report and its stage index moves to 1.
        dropOff.OnAction += () => reports++;
        dropOff.Action();
        Assert.Equal(1, reports);
        Assert.Equal(1, scope.Level.CurrentStageIndex);
        Assert.All(dropOff.CharacterList, c => Assert.True(c.gameObject.ActiveSelf));
        scope.Host.RunUntil(() => !scope.Vehicle.IsParking, 5f);
        Assert.Contains(dropOff.CharacterList, c => c.IsFinish);
    }

    [Fact]
    public void An_ambulance_pick_up_reports_a_start_at_once_and_the_next_call_follows_within_a_second()
    {
        using var cap = Log.Capture();
        using var scope = new GameSceneScope(4);
        scope.Host.PointerDown();
        scope.Host.Frame();
        // The first call is logged as play begins. The count of 2 further down is therefore this
        // one plus the call that follows the pick-up.
        Assert.Single(cap.Lines, l => l == "call doctor");
        var pickUp = (Stage_Ambulance)scope.Level.StageStartList[0];
        pickUp.Action();
        Assert.Equal(1, scope.Level.CurrentStageStartIndex);
        scope.Host.Step(1.05f);
        Assert.Equal(2, cap.Lines.Count(l => l == "call doctor"));
    }

    private sealed class CountingStage : StageBase
    {
        /// <summary>
        /// May be null, because the component is added to its object before the test sets the
        /// callback.
        /// </summary>
        public Action? Counted;

        public override void Action() => Counted?.Invoke();
    }
}
