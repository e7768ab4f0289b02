/*
 * Tests how TrafficSight turns camera views into knowledge of cars. The constructor builds a world
 * with one camera and one car, and the tests move or hide that car between looks. Knowledge
 * depends on both the looks and the clock: Watch steps the host and looks after each frame, while
 * Look alone looks at the current time. Knows is then asked about car 0, the only one watched.
 */
using System.Numerics;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Tests.Hosting;

/// <summary>The careful bot's eyes: a car is known only while the camera shows it, from the reaction time after it came into view.</summary>
public sealed class TrafficSightTests : IDisposable
{
    // A camera at the origin looking down +z, drawn portrait like the game: 20 m ahead the view is about 6 m wide each way.
    private static readonly Vector3 InView = new(0, 0, 20);
    /// <summary>
    /// The view reaches about 6 m to each side at this depth and the car is 2 m wide, so at 15 m no
    /// part of it shows.
    /// </summary>
    private static readonly Vector3 OffToTheSide = new(-15, 0, 20);

    /// <summary>
    /// Field initialisers run before the constructor body, so the host and its world exist when the
    /// game objects are made.
    /// </summary>
    private readonly GameHost _host = new();
    private readonly CameraBrain _brain;
    private readonly Vehicle_Enemy _car;
    private readonly TrafficSight _sight = new();

    public TrafficSightTests()
    {
        _brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        new GameObject("cam").AddComponent<VirtualCamera>().FieldOfView = 55f;
        var car = new GameObject("Car");
        car.AddComponent<BoxCollider>().Size = new Vector3(2, 1.5f, 4.4f);
        _car = car.AddComponent<Vehicle_Enemy>();
        // This delay far outlasts the few seconds that a test steps through.
        _car.DelayTime = 1000f;
        _sight.Watch([_car]);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_car_out_of_view_is_unknown_and_one_in_view_is_known_from_the_reaction_time_on()
    {
        _car.transform.Position = OffToTheSide;
        Watch(2f);
        Assert.False(_sight.Knows(0, Now));

        _car.transform.Position = InView;
        var cameIn = Now;
        // A look without a frame starts the sighting at exactly cameIn, so the time watched
        // afterwards is the full time in view.
        Look();
        Assert.False(_sight.Knows(0, Now));
        // At a 1/60 s step, 0.05 s is three frames: the car must still be unknown three frames
        // before the reaction time is up and known once they have passed.
        Watch(TrafficSight.ReactionSeconds - 0.05f);
        Assert.False(_sight.Knows(0, Now), "known after " + (Now - cameIn) + " s in view");
        Watch(0.05f);
        Assert.True(_sight.Knows(0, Now), "still unknown after " + (Now - cameIn) + " s in view");
        Watch(1f);
        Assert.True(_sight.Knows(0, Now));
    }

    [Fact]
    public void A_car_that_leaves_the_view_is_forgotten_at_once_and_seen_afresh_when_it_comes_back()
    {
        _car.transform.Position = InView;
        Watch(1f);
        Assert.True(_sight.Knows(0, Now));

        _car.transform.Position = OffToTheSide;
        // One look without the car is enough to forget it; no frame passes in between, so there is
        // no grace period.
        Look();
        Assert.False(_sight.Knows(0, Now));

        _car.transform.Position = InView;
        Look();
        // Had the earlier second in view still counted, the car would be known by now; the
        // reaction time must start again from the look above.
        Watch(TrafficSight.ReactionSeconds - 0.05f);
        Assert.False(_sight.Knows(0, Now));
        Watch(0.05f);
        Assert.True(_sight.Knows(0, Now));
    }

    [Fact]
    public void A_hidden_car_in_front_of_the_camera_is_not_seen()
    {
        _car.transform.Position = InView;
        _car.gameObject.SetActive(false);
        Watch(1f);
        Assert.False(_sight.Knows(0, Now));
    }

    [Fact]
    public void A_car_deeper_in_the_view_than_the_haze_reaches_is_not_seen()
    {
        _car.transform.Position = InView;
        // Watch passes no range, so this test has its own loop. The car is 20 m deep and the range
        // is 15 m, so a full second of looks must not reveal it.
        for (var i = 0; i < 60; i++)
        {
            _host.Frame();
            _sight.Look(CameraView.Of(_brain, 1080f / 1920f), Now, range: 15f);
        }

        Assert.False(_sight.Knows(0, Now));
    }

    private double Now => _host.World.Time.Time;

    private void Look() => _sight.Look(CameraView.Of(_brain, 1080f / 1920f), Now);

    /// <summary>Steps the world frame by frame for <paramref name="seconds"/>, looking after each frame.</summary>
    private void Watch(float seconds)
    {
        // Rounded and not truncated, because a float quotient such as 0.05 / (1/60) can fall just
        // below 3 and lose a frame.
        var frames = (int)MathF.Round(seconds / _host.StepSeconds);
        for (var i = 0; i < frames; i++)
        {
            _host.Frame();
            Look();
        }
    }
}
