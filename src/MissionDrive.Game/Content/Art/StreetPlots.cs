using System.Globalization;
using System.Numerics;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// The ground beside one route and the dice of its street: hands out plots a given distance to one side of the
/// route, turned to face it, only where the site plan says the whole footprint is free.
/// </summary>
internal sealed class StreetPlots
{
    private readonly IReadOnlyList<Vector3> _route;
    private readonly SitePlan _plan;
    private readonly GameObject _root;

    public StreetPlots(IReadOnlyList<Vector3> route, MapTheme theme, int seed, SitePlan plan, GameObject root)
    {
        _route = route;
        _plan = plan;
        _root = root;
        Theme = theme;
        Rng = new Random(seed);
    }

    public MapTheme Theme { get; }

    /// <summary>The street's one source of choices, so one seed always builds the same street.</summary>
    public Random Rng { get; }

    /// <summary>From the route's centre line to the kerb.</summary>
    public static float Half => SceneryArt.RoadHalfWidth;

    public static float Walk => SceneryArt.SidewalkWidth;

    public float Length => Polyline.Length(_route);

    /// <summary>
    /// Reserves a footprint centred <paramref name="lateral"/> metres to one side of the route at distance
    /// <paramref name="s"/>, turned to face the road, and builds the item there if the ground is free. Footprints
    /// of one <paramref name="group"/> may overlap one another.
    /// </summary>
    public bool Place(float s, int side, float lateral, Vector2 halfSize, float kerbGap, float spacing, string name, Action<GameObject> build, string? group = null)
    {
        var (point, forward) = Polyline.Sample(_route, s);
        var outward = Polyline.RightOf(forward) * side;
        var center = point + (outward * lateral);
        var yaw = Polyline.YawDegrees(-outward);
        if (!_plan.TryTake(new Footprint(new Vector2(center.X, center.Z), halfSize, yaw), kerbGap, spacing, group))
        {
            return false;
        }

        var go = ShapeKit.Part(_root.transform, name, center, new Vector3(0, yaw, 0));
        build(go);
        return true;
    }

    /// <summary>Puts up a level's landmark where it asks to stand, or logs an error and leaves it out when the ground there is taken.</summary>
    public void Landmark(LandmarkSite site)
    {
        var (halfWidth, back, front) = LandmarkArt.Extent(site.Kind);
        var facing = -site.Outward;
        var origin = site.RoadPoint + (site.Outward * (site.Distance + front));
        var middle = origin + (facing * ((front - back) / 2f));
        var yaw = Polyline.YawDegrees(facing);
        var footprint = new Footprint(new Vector2(middle.X, middle.Z), new Vector2(halfWidth, (front + back) / 2f), yaw);
        if (!_plan.TryTake(footprint, SceneryArt.KerbMargin, 0.5f))
        {
            Log.Error("SceneryArt: " + site.Label + " (" + site.Kind + ") does not fit " + site.Distance.ToString(CultureInfo.InvariantCulture) +
                " m from the road there: it would stand on a road, on a stage's ground or on another landmark");
            return;
        }

        var go = ShapeKit.Part(_root.transform, site.Kind.ToString(), origin, new Vector3(0, yaw, 0));
        LandmarkArt.Build(go, site.Kind, Rng);
    }
}
