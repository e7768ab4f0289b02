using System.Numerics;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// Small arrows at the left and right edges of the screen: one shows while a traffic car the screen does not
/// show yet is about to reach a crossing the vehicle is coming up to, on the side the car comes from, at the
/// height where it would come into view. Each frame only reads positions; nothing is made.
/// </summary>
public sealed class CrossingWarning : Component
{
    /// <summary>Crossings this far ahead of the vehicle along its route are watched.</summary>
    public const float AheadMetres = 45f;

    /// <summary>A car this many seconds or less from the middle of its crossing is about to reach it.</summary>
    public const float WarnSeconds = 2.5f;

    /// <summary>Once the vehicle is this near a crossing's middle it is in the crossing, too late to stop for it.</summary>
    public const float NearestMetres = 6f;

    private const float PulsePerSecond = 7f;

    // How far past the screen's edge (as a share of half the screen) a car's middle may be and still show part of it.
    private const float SightSlack = 1.12f;

    // The 3D view fills the canvas, so it has the canvas's shape.
    private const float ViewAspect = Canvas.ReferenceWidth / Canvas.ReferenceHeight;

    /// <summary>Arrows are kept between these heights of the canvas, clear of the title and of the bottom of the screen.</summary>
    public float Top = 520f;

    public float Bottom = 1380f;

    public RectTransform? Left;

    public RectTransform? Right;

    private LevelManager? _level;
    private float[] _crossingAt = new float[8];
    private float _phase;

    public bool IsWarningLeft => Left != null && Left.gameObject.ActiveSelf;

    public bool IsWarningRight => Right != null && Right.gameObject.ActiveSelf;

    protected override void Update()
    {
        var level = LevelManager.HasInstance ? LevelManager.Instance : null;
        var vehicle = GameManager.HasInstance ? GameManager.Instance.CurrentVehicle : null;
        var brain = gameObject.World.Render.Cameras.Brain;
        var left = float.NaN;
        var right = float.NaN;
        if (level != null && level.Spline != null && vehicle != null && vehicle.IsAlive && !vehicle.IsDeath && vehicle.Follow != null && brain != null)
        {
            if (!ReferenceEquals(level, _level))
            {
                _level = level;
                Survey(level);
            }

            Look(level, (float)(vehicle.Follow.Percent * level.Spline.Length), CameraView.Of(brain, ViewAspect), ref left, ref right);
        }

        _phase += gameObject.World.Time.DeltaTime * PulsePerSecond;
        var pulse = 1f + (0.12f * MathF.Sin(_phase));
        Place(Left, left, pulse);
        Place(Right, right, pulse);
    }

    /// <summary>Finds the cars to warn of; each side gets the height (in canvas units) of its nearest one, NaN for none.</summary>
    private void Look(LevelManager level, float position, in CameraView view, ref float left, ref float right)
    {
        var nearestLeft = float.MaxValue;
        var nearestRight = float.MaxValue;
        var groups = level.TrafficList;
        for (var g = 0; g < groups.Count && g < _crossingAt.Length; g++)
        {
            var ahead = _crossingAt[g] - position;
            var traffic = groups[g];
            if (ahead < NearestMetres || ahead > AheadMetres || traffic.IsStopped || traffic.IsHidden)
            {
                continue;
            }

            var cars = traffic.VehicleList;
            for (var c = 0; c < cars.Count; c++)
            {
                var car = cars[c];
                var follow = car.Follow;
                if (!car.IsDriving || follow == null || follow.Spline == null || follow.Percent >= 0.5 || !car.gameObject.activeInHierarchy)
                {
                    continue;
                }

                // Lanes run straight through their crossing, whose middle is the middle of the lane.
                var seconds = (float)((0.5 - follow.Percent) * follow.Spline.Length) / MathF.Max(0.01f, follow.FollowSpeed);
                var body = car.transform.Position + (Vector3.UnitY * 0.75f);
                var screen = view.ToScreen(body);
                if (seconds > WarnSeconds || InSight(screen))
                {
                    continue;
                }

                var height = Math.Clamp((1f - screen.Y) * 0.5f * Canvas.ReferenceHeight, Top, Bottom);
                if (screen.X < 0f && seconds < nearestLeft)
                {
                    nearestLeft = seconds;
                    left = height;
                }
                else if (screen.X >= 0f && seconds < nearestRight)
                {
                    nearestRight = seconds;
                    right = height;
                }
            }
        }
    }

    /// <summary>A car whose middle is just off the edge already shows its nose: that is in sight for a player.</summary>
    private static bool InSight(Vector3 screen) =>
        screen.Z >= CameraView.Near && MathF.Abs(screen.X) <= SightSlack && MathF.Abs(screen.Y) <= SightSlack;

    private void Survey(LevelManager level)
    {
        var groups = level.TrafficList;
        if (_crossingAt.Length < groups.Count)
        {
            _crossingAt = new float[groups.Count];
        }

        var route = level.Spline!;
        for (var g = 0; g < groups.Count; g++)
        {
            _crossingAt[g] = (float)(route.Project(groups[g].transform.Position) * route.Length);
        }
    }

    private static void Place(RectTransform? arrow, float height, float pulse)
    {
        if (arrow == null)
        {
            return;
        }

        var shown = !float.IsNaN(height);
        if (arrow.gameObject.ActiveSelf != shown)
        {
            arrow.gameObject.SetActive(shown);
        }

        if (shown)
        {
            arrow.AnchoredPosition = new Vector2(arrow.AnchoredPosition.X, height);
            arrow.transform.LocalScale = new Vector3(pulse, pulse, 1f);
        }
    }
}
