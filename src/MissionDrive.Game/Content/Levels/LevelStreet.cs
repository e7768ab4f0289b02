using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// The level's street: the paved route and crossing roads, and the scenery lining them, kept clear of the
/// roads, of the spots where stage characters stand and walk, and of the sight lines at the crossings. It is built and frozen on the level's first
/// load and placed from the freeze on every load.
/// </summary>
internal static class LevelStreet
{
    /// <summary>Metres of road laid on past both ends of the route, so it does not stop under the camera.</summary>
    public const float RunOut = 40f;

    /// <summary>Crossing roads reach this far past the ends of their lanes, so cars come from and go somewhere.</summary>
    public const float CrossingRunOut = 30f;

    private const float SampleEvery = 4f;
    private const float CharacterClearance = 2.2f;
    private const float PatientClearance = 3.5f;

    /// <summary>The level's route as a curve, made once per route and shared.</summary>
    public static Spline Route(LevelFile level)
    {
        var points = new Vector3[level.Route.Count];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector3(level.Route[i][0], level.Route[i][1], level.Route[i][2]);
        }

        return SplineCache.Through(points);
    }

    /// <summary>
    /// Places the street of <paramref name="level"/> on map <paramref name="mapId"/>, freezing it first if no load has yet;
    /// its stop lines are painted for a vehicle that glides <paramref name="glide"/> metres to a stop.
    /// </summary>
    public static void Build(LevelFile level, int mapId, float glide, Transform parent) => StreetCache.Get(level, mapId, () => Freeze(level, mapId, glide)).Place(parent);

    /// <summary>Freezes the street unless it is kept already, on whichever thread calls, so a later load finds it ready.</summary>
    public static void MakeReady(LevelFile level, int mapId, float glide) => StreetCache.Get(level, mapId, () => Freeze(level, mapId, glide));

    /// <summary>Builds the street from the level file alone, in a world of its own: it may run on any thread.</summary>
    private static FrozenStreet Freeze(LevelFile level, int mapId, float glide)
    {
        var route = Route(level);
        var stopLines = StopLines.Of(level, route, glide);
        var line = SampleRoute(route);
        var crossings = CrossingRoads(level, route);
        var zones = StageZones(level, route);
        CrossingSight.AddZones(level, route, zones);
        var landmarks = Landmarks(level, route);
        return FrozenStreet.Freeze(parent =>
        {
            RoadArt.Build(line, crossings, stopLines, mapId, parent);
            SceneryArt.BuildAlongRoute(line, mapId, level.ScenerySeed, parent, crossings, zones, landmarks, level.SeaSide);
        });
    }

    /// <summary>The roads the traffic groups drive along, one per group.</summary>
    private static List<IReadOnlyList<Vector3>> CrossingRoads(LevelFile level, Spline route)
    {
        var roads = new List<IReadOnlyList<Vector3>>();
        for (var i = 0; i < level.Traffic.Count; i++)
        {
            var crossing = level.Traffic[i];
            var frame = RouteFrame.On(route, crossing.At);
            roads.Add(CrossingRoad(frame.Position, frame.Across(crossing.Angle), crossing.Length / 2));
        }

        return roads;
    }

    /// <summary>The level's landmarks, each beside its point of the route.</summary>
    private static LandmarkSite[] Landmarks(LevelFile level, Spline route)
    {
        var sites = new LandmarkSite[level.Landmarks.Count];
        for (var i = 0; i < sites.Length; i++)
        {
            var landmark = level.Landmarks[i];
            var frame = RouteFrame.On(route, landmark.At);
            sites[i] = new LandmarkSite(landmark.Kind, frame.Position, frame.Right * landmark.Side, landmark.Distance, "landmark Landmarks[" + i + "]");
        }

        return sites;
    }

    /// <summary>The straight road a traffic group drives along: through <paramref name="center"/>, <paramref name="half"/> each way plus the run-out.</summary>
    private static Vector3[] CrossingRoad(Vector3 center, Vector3 across, float half)
    {
        var reach = across * (half + CrossingRunOut);
        return new[] { center - reach, center + reach };
    }

    /// <summary>Ground to keep free at each stage: where its characters and patients stand and where drop-offs walk to.</summary>
    private static List<ClearZone> StageZones(LevelFile level, Spline route)
    {
        var zones = new List<ClearZone>();
        for (var i = 0; i < level.Stages.Count; i++)
        {
            var stage = level.Stages[i];
            var frame = RouteFrame.On(route, stage.At);
            for (var c = 0; c < stage.Characters.Count; c++)
            {
                zones.Add(new ClearZone(frame.ToWorld(stage.Characters[c].Offset), CharacterClearance));
            }

            for (var p = 0; p < stage.Patients.Count; p++)
            {
                zones.Add(new ClearZone(frame.ToWorld(stage.Patients[p].Offset), PatientClearance));
            }

            if (stage.Target != null)
            {
                zones.Add(new ClearZone(frame.ToWorld(stage.Target), CharacterClearance));
            }

            CargoStageBuilder.AddZones(stage, frame, zones);
            FireStageBuilder.AddZones(stage, frame, zones);
            PoliceStageBuilder.AddZones(stage, frame, zones);
        }

        return zones;
    }

    /// <summary>The route as a point list every few metres, carried on straight past both ends.</summary>
    internal static IReadOnlyList<Vector3> SampleRoute(Spline route)
    {
        var count = Math.Max(2, (int)(route.Length / SampleEvery));
        var samples = new Vector3[count + 3];
        for (var i = 0; i <= count; i++)
        {
            samples[i + 1] = route.EvaluatePosition((double)i / count);
        }

        var first = route.Evaluate(0);
        var last = route.Evaluate(1);
        samples[0] = samples[1] - (Flat(first.Tangent) * RunOut);
        samples[^1] = samples[^2] + (Flat(last.Tangent) * RunOut);
        return samples;
    }

    private static Vector3 Flat(Vector3 v)
    {
        var flat = new Vector3(v.X, 0, v.Z);
        return flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : Vector3.UnitZ;
    }
}
