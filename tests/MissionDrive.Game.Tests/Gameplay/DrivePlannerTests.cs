/*
 * Tests the autoplay planner that decides when to hold the finger down so that the vehicle passes
 * crossing traffic unharmed. The smaller tests pin its two inputs, the forecast of when a car
 * blocks the crossing and the profile of speed over time. The closed-loop test then feeds the
 * planner's decisions into a small simulation of vehicle and car, one frame at a time. Lane
 * supplies the same crossing throughout, and Advance moves its car.
 */
using MissionDrive.Autoplay.Bot;

namespace MissionDrive.Game.Tests.Gameplay;

public class DrivePlannerTests
{
    private const float Top = 12f;

    /// <summary>
    /// At speed 10, a car setting off from 0 is in the block from 2.6 to 3.4 s, reaches the end of
    /// the lane at 6 s and sets off again at 7 s.
    /// </summary>
    private static TrafficLaneForecast Lane(float zoneFrom, float distance, bool driving = true, float waitLeft = 0) => new()
    {
        ZoneFrom = zoneFrom,
        ZoneTo = zoneFrom + 8,
        BlockFrom = 26,
        BlockTo = 34,
        LaneLength = 60,
        Speed = 10,
        Pause = 1,
        Distance = distance,
        Driving = driving,
        WaitLeft = waitLeft,
    };

    [Theory]
    [InlineData(true, 10f, 0f, false)] // driving, 1.6 s before the block
    [InlineData(true, 10f, 1.7f, true)]
    [InlineData(true, 10f, 2.5f, false)] // left the block at 2.4 s
    [InlineData(true, 10f, 8.1f, false)] // reached the end at 5 s, waited 1 s, restarted at 6 s: in the block 8.6-9.4
    [InlineData(true, 10f, 8.7f, true)]
    [InlineData(false, 0f, 2.5f, false)] // waits 2 s, then in the block from 4.6 s
    [InlineData(false, 0f, 4.7f, true)]
    public void A_lane_forecast_knows_when_its_car_is_in_the_way(bool driving, float distance, float t, bool expected)
    {
        // The wait of 2 s is passed for the driving rows too, but their restart at 6 s shows that
        // a driving car uses Pause, not WaitLeft.
        var lane = Lane(0, distance, driving, waitLeft: 2f);
        Assert.Equal(expected, lane.IsOccupied(t));
    }

    [Fact]
    public void A_halted_car_blocks_for_good_only_when_it_stopped_inside_the_crossing_and_an_absent_one_never()
    {
        var inside = Lane(0, 30) with { Halted = true };
        var outside = Lane(0, 50) with { Halted = true };
        var gone = Lane(0, 30) with { Absent = true };
        Assert.True(inside.IsOccupied(100));
        Assert.False(outside.IsOccupied(0.5f));
        Assert.False(gone.IsOccupied(1.7f));
    }

    [Fact]
    public void The_speed_profile_eases_out_over_one_second()
    {
        var p = new SpeedProfile(0, Top, 0);
        Assert.Equal(0, p.At(0));
        // Half-way the speed is already three quarters of the top, 9 of 12, which a linear ramp
        // would miss with 6.
        Assert.Equal(Top * 0.75f, p.At(0.5f), 3);
        Assert.Equal(Top, p.At(1));
        Assert.Equal(Top, p.At(3));
    }

    [Fact]
    public void On_a_clear_road_it_holds()
    {
        var planner = new DrivePlanner();
        Assert.True(planner.ShouldHold(0, new SpeedProfile(0, 0, 1), false, Top, 500, Array.Empty<TrafficLaneForecast>(), 0));
    }

    [Theory]
    [InlineData(0f, 0f)] // the car is just setting off
    [InlineData(20f, 3f)] // the car is about to block
    [InlineData(40f, 0.5f)] // the car has just passed and comes back after its pause
    public void Driving_the_planner_closed_loop_never_meets_the_car_and_gets_past_the_crossing(float carDistance, float startWait)
    {
        var planner = new DrivePlanner();
        // A row with a start wait begins with the car standing; Advance puts its distance back to
        // 0 when that wait runs out.
        var lanes = new[] { Lane(60, carDistance, driving: startWait == 0, waitLeft: startWait) };
        const float dt = 1f / 60f;
        var s = 0f;
        var holding = false;
        var profile = new SpeedProfile(0, 0, 1);
        var speed = 0f;
        var passed = false;
        // 2400 frames, or 40 s, bound the loop, so a planner that waits for ever fails the last
        // assertion instead of hanging.
        for (var frame = 0; frame < 60 * 40 && !passed; frame++)
        {
            var hold = planner.ShouldHold(s, profile, holding, Top, 500, lanes, 1);
            if (hold != holding)
            {
                holding = hold;
                // A new profile starts from the speed reached so far, so changing the decision
                // never makes the speed jump.
                profile = new SpeedProfile(speed, hold ? Top : 0, 0);
            }

            profile = new SpeedProfile(profile.From, profile.To, profile.Elapsed + dt);
            speed = profile.At(0);
            s += speed * dt;
            // The car moves before the check, so both positions belong to the same moment.
            Advance(ref lanes[0], dt);
            var inZone = s >= lanes[0].ZoneFrom && s <= lanes[0].ZoneTo;
            Assert.False(inZone && lanes[0].IsOccupied(0), "met the car at route distance " + s);
            passed = s > lanes[0].ZoneTo + 5;
        }

        Assert.True(passed, "never got past the crossing");
    }

    private static void Advance(ref TrafficLaneForecast lane, float dt)
    {
        if (lane.Driving)
        {
            lane.Distance += lane.Speed * dt;
            // Overshoot is dropped: the car waits its pause, then starts again from 0.
            if (lane.Distance >= lane.LaneLength)
            {
                lane.Driving = false;
                lane.WaitLeft = lane.Pause;
            }

            return;
        }

        lane.WaitLeft -= dt;
        if (lane.WaitLeft <= 0)
        {
            lane.Driving = true;
            lane.Distance = 0;
        }
    }
}
