using System.Numerics;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Physics;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Autoplay.Bot;

/// <summary>
/// What a player knows of the traffic from the screen alone: a car is known once the centre of its body has
/// been inside the camera's view, nearer than the haze swallows it, for the reaction time, and forgotten as
/// soon as it leaves the view.
/// </summary>
public sealed class TrafficSight
{
    /// <summary>From a car coming into view to the player acting on it.</summary>
    public const float ReactionSeconds = 0.3f;

    private readonly List<Vehicle_Enemy> _cars = new();
    private readonly List<BoxCollider?> _bodies = new();
    private double[] _inViewSince = new double[8];

    /// <summary>Forgets every car and watches <paramref name="cars"/> from now on; car indices are theirs in this list.</summary>
    public void Watch(IReadOnlyList<Vehicle_Enemy> cars)
    {
        _cars.Clear();
        _bodies.Clear();
        for (var i = 0; i < cars.Count; i++)
        {
            _cars.Add(cars[i]);
            _bodies.Add(cars[i].GetComponent<BoxCollider>());
        }

        if (_inViewSince.Length < cars.Count)
        {
            _inViewSince = new double[cars.Count];
        }

        Array.Fill(_inViewSince, double.NaN);
    }

    /// <summary>
    /// Looks at the screen at game time <paramref name="now"/>: which of the watched cars are in view and
    /// no deeper in it than <paramref name="range"/> metres.
    /// </summary>
    public void Look(in CameraView view, double now, float range = CameraView.Far)
    {
        for (var i = 0; i < _cars.Count; i++)
        {
            See(i, IsInView(view, _cars[i], _bodies[i], range), now);
        }
    }

    /// <summary>Records whether car <paramref name="index"/> is in view at <paramref name="now"/>.</summary>
    public void See(int index, bool inView, double now)
    {
        if (!inView)
        {
            _inViewSince[index] = double.NaN;
        }
        else if (double.IsNaN(_inViewSince[index]))
        {
            _inViewSince[index] = now;
        }
    }

    /// <summary>Whether the player knows car <paramref name="index"/> at <paramref name="now"/>.</summary>
    public bool Knows(int index, double now) => index < _cars.Count && !double.IsNaN(_inViewSince[index]) && now - _inViewSince[index] >= ReactionSeconds - 1e-4f;

    /// <summary>Whether the body of <paramref name="car"/> is on the screen.</summary>
    public static bool IsInView(in CameraView view, Vehicle_Enemy car, BoxCollider? body, float range = CameraView.Far)
    {
        if (!car.IsAlive || !car.gameObject.activeInHierarchy)
        {
            return false;
        }

        var t = car.transform;
        var centre = body == null ? t.Position : t.Position + Vector3.Transform(body.Center, t.Rotation);
        return view.Contains(centre) && view.ToScreen(centre).Z <= range;
    }
}
