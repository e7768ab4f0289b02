using System.Numerics;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Splines;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Autoplay.Bot;

/// <summary>
/// A bot that plays through the same input as a player: before every frame it forecasts the traffic
/// at the crossings ahead and holds the pointer down on the play area or lets go; an open popup is
/// answered first, by the taps of <see cref="PopupPolicy"/>. Its <see cref="BotPolicy"/> says what it
/// knows of the traffic: everything, only what the screen shows, or nothing at all.
/// </summary>
public sealed class Autopilot : IDisposable
{
    // Kept between a traffic car's body and the vehicle's on top of their sizes.
    private const float Clearance = 1.2f;

    // A player looks at a new level for a moment before the first touch (a popup may open on its first frame).
    private const float LookSeconds = 0.5f;

    // A press the vehicle has not answered within this long never reached the play area.
    private const float PressAnswerSeconds = 0.5f;

    // The 3D view fills the canvas, so it has the canvas's shape whatever the window's.
    private const float ViewAspect = Canvas.ReferenceWidth / Canvas.ReferenceHeight;

    private readonly InputState _input;
    private readonly GameHost? _host;
    private readonly BotPolicy _policy;
    private readonly DrivePlanner _planner = new();
    private readonly TrafficSight _sight = new();
    private readonly GarageVisit _garage;
    private readonly PopupPolicy _popups;
    private readonly List<Vehicle_Enemy> _cars = new();
    private TrafficLaneForecast[] _lanes = new TrafficLaneForecast[8];
    private bool[] _crossesRoute = new bool[8];
    private LevelManager? _level;
    private VehicleBase? _vehicle;
    private bool _holding;
    private SpeedProfile _profile;
    private double _profileStart;
    private int _releases;
    private double _driveFrom;

    /// <summary>Plays on a headless host, deciding before each of its frames.</summary>
    public Autopilot(GameHost host, BotPolicy policy = BotPolicy.Default)
        : this(host.World.Input, policy)
    {
        _host = host;
        _host.BeforeFrame += Decide;
    }

    /// <summary>Plays through <paramref name="input"/>; the caller runs <see cref="Decide"/> before each frame.</summary>
    public Autopilot(InputState input, BotPolicy policy = BotPolicy.Default)
    {
        _input = input;
        _policy = policy;
        _garage = new GarageVisit(input);
        _popups = new PopupPolicy(input);
    }

    public bool IsHolding => _holding;

    public BotPolicy Policy => _policy;

    /// <summary>What the careful policy has seen of the traffic; the other policies do not look.</summary>
    public TrafficSight Sight => _sight;

    /// <summary>How the bot answers the popups.</summary>
    public PopupPolicy Popups => _popups;

    public void Dispose()
    {
        if (_host != null)
        {
            _host.BeforeFrame -= Decide;
        }
    }

    /// <summary>Holds or lets go for the coming frame.</summary>
    public void Decide()
    {
        // Like a player, it keeps its finger off while an ad or the consent form covers the game.
        if (AdPlatform.Current.Screen.IsCovered)
        {
            _popups.WhileCovered();
            SetHolding(false, 0);
            return;
        }

        if (_popups.Answer(_holding))
        {
            // The driving finger comes off first; the popup gets its taps from the next frame on.
            SetHolding(false, 0);
            return;
        }

        // After every fifth win it shops in the garage at the home screen, driving nothing meanwhile.
        if (_garage.Step())
        {
            _holding = false;
            return;
        }

        var vehicle = GameManager.HasInstance ? GameManager.Instance.CurrentVehicle : null;
        var level = LevelManager.HasInstance ? LevelManager.Instance : null;
        if (vehicle == null || !vehicle.IsAlive || level == null || level.Spline == null || vehicle.Follow == null)
        {
            SetHolding(false, 0);
            return;
        }

        if (!ReferenceEquals(level, _level) || !ReferenceEquals(vehicle, _vehicle))
        {
            _level = level;
            _vehicle = vehicle;
            _holding = false;
            _profile = new SpeedProfile(0, 0, 1);
            _profileStart = Time.time;
            _releases = vehicle.ReleaseCount;
            if (!level.IsStarted)
            {
                _driveFrom = Time.UnscaledTime + LookSeconds;
            }

            Survey(level, vehicle);
        }

        if (Time.UnscaledTime < _driveFrom)
        {
            return;
        }

        if (vehicle.ReleaseCount != _releases)
        {
            // A release stops the vehicle even under a held finger: lift it so the next press drives again.
            _releases = vehicle.ReleaseCount;
            _profile = new SpeedProfile(0, 0, 1);
            SetHolding(false, 0);
            return;
        }

        if (TouchToMove.Instance.IsStop || vehicle.IsParking || vehicle.IsDeath)
        {
            // A stop resets the speed to 0 and ends any speed tween.
            if (vehicle.IsParking)
            {
                _profile = new SpeedProfile(0, 0, 1);
            }

            SetHolding(false, vehicle.CurrentSpeed);
            return;
        }

        if (_holding && vehicle.CurrentSpeed <= 0f && Time.time - _profileStart >= PressAnswerSeconds)
        {
            // It landed on something over the play area (a loading popup whose ad never came): lift, press again next frame.
            SetHolding(false, 0);
            return;
        }

        if (_policy == BotPolicy.Reckless)
        {
            SetHolding(true, vehicle.CurrentSpeed);
            return;
        }

        if (_policy == BotPolicy.Careful)
        {
            Look(vehicle);
        }

        Forecast();
        var route = level.Spline;
        var position = (float)(vehicle.Follow.Percent * route.Length);
        var elapsed = (float)(Time.time - _profileStart);
        var current = new SpeedProfile(_profile.From, _profile.To, elapsed);
        var hold = _planner.ShouldHold(position, current, _holding, vehicle.MaxSpeed, (float)route.Length, _lanes, _cars.Count);
        SetHolding(hold, vehicle.CurrentSpeed);
    }

    private void SetHolding(bool hold, float speedNow)
    {
        if (hold == _holding)
        {
            return;
        }

        _holding = hold;
        _profile = new SpeedProfile(speedNow, hold && _vehicle != null ? _vehicle.MaxSpeed : 0, 0);
        _profileStart = Time.time;
        if (hold)
        {
            _input.PointerDown(GameHost.ScreenCentre);
        }
        else
        {
            _input.PointerUp(_input.PointerPosition);
        }
    }

    /// <summary>Works out once per level where each traffic lane meets the route.</summary>
    private void Survey(LevelManager level, VehicleBase vehicle)
    {
        _cars.Clear();
        var route = level.Spline!;
        var own = HalfSize(vehicle.GetComponent<BoxCollider>());
        for (var g = 0; g < level.TrafficList.Count; g++)
        {
            var group = level.TrafficList[g].VehicleList;
            for (var c = 0; c < group.Count; c++)
            {
                var car = group[c];
                var lane = car.Follow?.Spline;
                if (lane == null)
                {
                    continue;
                }

                if (_cars.Count == _lanes.Length)
                {
                    Array.Resize(ref _lanes, _lanes.Length * 2);
                    Array.Resize(ref _crossesRoute, _lanes.Length);
                }

                var other = HalfSize(car.GetComponent<BoxCollider>());
                _lanes[_cars.Count] = Meet(route, lane, own, other);
                _crossesRoute[_cars.Count] = !_lanes[_cars.Count].Absent;
                _cars.Add(car);
            }
        }

        _sight.Watch(_cars);
    }

    private void Look(VehicleBase vehicle)
    {
        var render = vehicle.gameObject.World.Render;
        var brain = render.Cameras.Brain;
        if (brain != null)
        {
            // Past the end of the map's haze nothing shows.
            var lighting = render.Lighting;
            var range = lighting is { FogEnabled: true } ? lighting.FogEnd : CameraView.Far;
            _sight.Look(CameraView.Of(brain, ViewAspect), Time.time, range);
        }
    }

    private static TrafficLaneForecast Meet(SplineComputer route, SplineComputer lane, Vector2 own, Vector2 other)
    {
        const float step = 0.25f;
        var laneLength = (float)lane.Length;
        var routeLength = (float)route.Length;
        var forecast = new TrafficLaneForecast { LaneLength = laneLength, Absent = true };
        if (laneLength <= 0 || routeLength <= 0)
        {
            return forecast;
        }

        // Where the lane comes closest to the route.
        var best = float.MaxValue;
        var meet = 0f;
        for (var d = 0f; d <= laneLength; d += step)
        {
            var gap = GapToRoute(route, lane, d / laneLength);
            if (gap < best)
            {
                best = gap;
                meet = d;
            }
        }

        // The car is in the way while its centre is within reach of the route's centre line.
        var reachCar = own.X + other.Y + Clearance;
        if (best > reachCar)
        {
            return forecast;
        }

        forecast.BlockFrom = meet;
        while (forecast.BlockFrom - step >= 0 && GapToRoute(route, lane, (forecast.BlockFrom - step) / laneLength) <= reachCar)
        {
            forecast.BlockFrom -= step;
        }

        forecast.BlockTo = meet;
        while (forecast.BlockTo + step <= laneLength && GapToRoute(route, lane, (forecast.BlockTo + step) / laneLength) <= reachCar)
        {
            forecast.BlockTo += step;
        }

        // The vehicle is exposed while its centre is within reach of the lane's centre line.
        var reachVehicle = other.X + own.Y + Clearance;
        var centre = (float)(route.Project(lane.EvaluatePosition(meet / laneLength)) * routeLength);
        forecast.ZoneFrom = centre;
        while (forecast.ZoneFrom - step >= 0 && GapToLane(route, lane, (forecast.ZoneFrom - step) / routeLength) <= reachVehicle)
        {
            forecast.ZoneFrom -= step;
        }

        forecast.ZoneTo = centre;
        while (forecast.ZoneTo + step <= routeLength && GapToLane(route, lane, (forecast.ZoneTo + step) / routeLength) <= reachVehicle)
        {
            forecast.ZoneTo += step;
        }

        forecast.Absent = false;
        return forecast;
    }

    private static float GapToRoute(SplineComputer route, SplineComputer lane, float lanePercent)
    {
        var p = lane.EvaluatePosition(lanePercent);
        return Flat(p - route.EvaluatePosition(route.Project(p)));
    }

    private static float GapToLane(SplineComputer route, SplineComputer lane, float routePercent)
    {
        var p = route.EvaluatePosition(routePercent);
        return Flat(p - lane.EvaluatePosition(lane.Project(p)));
    }

    private void Forecast()
    {
        for (var i = 0; i < _cars.Count; i++)
        {
            var car = _cars[i];
            ref var lane = ref _lanes[i];
            if (!_crossesRoute[i])
            {
                continue;
            }

            lane.Absent = !car.IsAlive || !car.gameObject.activeInHierarchy;
            lane.Halted = car.IsHalted;
            lane.Driving = car.IsDriving;
            lane.Speed = MathF.Max(0.01f, car.Follow!.FollowSpeed);
            lane.Pause = car.Pause;
            lane.Distance = (float)(car.Follow.Percent * lane.LaneLength);
            lane.WaitLeft = car.WaitLeft;
            if (_policy == BotPolicy.Careful)
            {
                OnlyWhatIsSeen(ref lane, _sight.Knows(i, Time.time));
            }
        }
    }

    /// <summary>
    /// A player cannot tell when a car will set off again, nor anything of a car off the screen: such a car
    /// never stands in the way, though its crossing is still no place to stop in.
    /// </summary>
    private static void OnlyWhatIsSeen(ref TrafficLaneForecast lane, bool known)
    {
        lane.Pause = float.PositiveInfinity;
        if (!known || !(lane.Driving || lane.Halted))
        {
            lane.Halted = false;
            lane.Driving = false;
            lane.WaitLeft = float.PositiveInfinity;
        }
    }

    /// <summary>Half width (x) and half length (y) of a body's box, with a car's size when there is none.</summary>
    private static Vector2 HalfSize(BoxCollider? box) => box == null ? new Vector2(1.1f, 2.4f) : new Vector2(box.Size.X / 2, box.Size.Z / 2);

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
