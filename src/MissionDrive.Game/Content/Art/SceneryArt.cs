using System.Numerics;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// The static world: a map's ground and sky, and the street that lines a route. Points are in the space of
/// <c>parent</c>; everything built here is marked for merging.
/// </summary>
public static class SceneryArt
{
    /// <summary>Half the width of every road, kerb to centre line.</summary>
    public const float RoadHalfWidth = 4f;

    public const float SidewalkWidth = 1.8f;

    /// <summary>No scenery stands nearer than this to a road's edge, not even a lamp head.</summary>
    public const float KerbMargin = 0.75f;

    private const float GroundSize = 1600f;

    /// <summary>The ground plane and the sky of a map; the sky applies while the map object is active.</summary>
    public static GameObject BuildMap(int mapId, Transform parent)
    {
        var theme = MapTheme.Of(mapId);
        var root = new GameObject("Map_" + theme.MapId, parent);
        root.AddComponent<StaticBatch>();
        ShapeKit.Add(root, ShapeKind.Plane, new Vector3(GroundSize, 1f, GroundSize), Vector3.Zero, theme.Ground, castsShadow: false);

        var sky = root.AddComponent<SceneLighting>();
        sky.SkyTop = theme.SkyTop;
        sky.SkyBottom = theme.SkyBottom;
        sky.Ambient = theme.Ambient;
        sky.AmbientIntensity = theme.AmbientIntensity;
        sky.FogEnabled = true;
        sky.FogColor = theme.Fog;
        sky.FogStart = 90f;
        sky.FogEnd = 260f;
        return root;
    }

    public static GameObject BuildAlongRoute(IReadOnlyList<Vector3> routePoints, int mapId, int seed, Transform parent) =>
        BuildAlongRoute(routePoints, mapId, seed, parent, Array.Empty<IReadOnlyList<Vector3>>());

    /// <summary>
    /// Puts up the given landmarks, then lines both sides of the route in the map's style (houses, trees or palms,
    /// lamps and street furniture, and a back row), keeping clear of the route, of every crossing road and of the
    /// given zones. The same seed builds the same street. A landmark that does not fit logs an error and is left out.
    /// On a harbour map the sea lies on the <paramref name="seaSide"/> of the route (1 right, -1 left, 0: the seed picks).
    /// </summary>
    public static GameObject BuildAlongRoute(
        IReadOnlyList<Vector3> routePoints,
        int mapId,
        int seed,
        Transform parent,
        IReadOnlyList<IReadOnlyList<Vector3>> crossingRoads,
        IReadOnlyList<ClearZone>? clearZones = null,
        IReadOnlyList<LandmarkSite>? landmarks = null,
        int seaSide = 0)
    {
        var theme = MapTheme.Of(mapId);
        var root = new GameObject("Scenery", parent);
        root.AddComponent<StaticBatch>();
        if (routePoints.Count < 2)
        {
            Log.Error($"SceneryArt: a route needs at least two points to line with scenery, got {routePoints.Count}");
            return root;
        }

        var plan = new SitePlan(routePoints, crossingRoads, clearZones ?? Array.Empty<ClearZone>(), RoadHalfWidth);
        new RouteScenery(routePoints, theme, seed, plan, root, landmarks ?? Array.Empty<LandmarkSite>(), seaSide).Build();
        return root;
    }
}
