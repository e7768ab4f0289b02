using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// The level's street: the paved route and crossing roads, and the scenery lining them, kept clear of the
/// roads and of the spots where stage characters stand and walk.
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

    public static void Build(SplineComputer route, IReadOnlyList<IReadOnlyList<Vector3>> crossings, IReadOnlyList<ClearZone> zones, int mapId, int seed, Transform parent)
    {
        var line = SampleRoute(route);
        RoadArt.Build(line, crossings, mapId, parent);
        SceneryArt.BuildAlongRoute(line, mapId, seed, parent, crossings, zones);
    }

    /// <summary>The straight road a traffic group drives along: through <paramref name="center"/>, <paramref name="half"/> each way plus the run-out.</summary>
    public static IReadOnlyList<Vector3> CrossingRoad(Vector3 center, Vector3 across, float half)
    {
        var reach = across * (half + CrossingRunOut);
        return new[] { center - reach, center + reach };
    }

    /// <summary>Ground to keep free at each stage: where its characters and patients stand and where drop-offs walk to.</summary>
    public static IReadOnlyList<ClearZone> StageZones(LevelFile level, SplineComputer route)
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

            FireStageBuilder.AddZones(stage, frame, zones);
            PoliceStageBuilder.AddZones(stage, frame, zones);
        }

        return zones;
    }

    /// <summary>The route as a point list every few metres, carried on straight past both ends.</summary>
    public static IReadOnlyList<Vector3> SampleRoute(SplineComputer route)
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
