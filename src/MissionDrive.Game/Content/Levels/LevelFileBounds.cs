using System.Globalization;
using System.Numerics;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// The limits that keep a level file, which may come from anywhere, from costing more than a real level
/// does: every list present and without holes, counts a few times above what the shipped levels use,
/// every position inside the world, and a route of a drivable length. With them, what loading a level
/// builds grows no faster than its file.
/// </summary>
internal static class LevelFileBounds
{
    /// <summary>A file larger than this is not read at all; the shipped levels are a few KiB.</summary>
    public const long MaxFileBytes = 16L * 1024 * 1024;

    public const int MaxRoutePoints = 2000;
    public const int MaxStages = 200;
    public const int MaxCrossings = 100;

    /// <summary>Traffic cars over all crossings together.</summary>
    public const int MaxTrafficCars = 300;

    public const int MaxKeys = 200;
    public const int MaxBystanders = 500;

    /// <summary>Passengers, patients, robber groups, fires, boxes and robbers or robber cars of one group.</summary>
    public const int MaxPerStage = 50;

    /// <summary>Largest |x| and |z| of any position or offset, in world units.</summary>
    public const float MaxHorizontal = 5000f;

    /// <summary>Largest |y| of any position or offset.</summary>
    public const float MaxHeight = 500f;

    /// <summary>Shortest route, through its points, that a vehicle can drive and stop on.</summary>
    public const float MinRouteLength = 10f;

    public const float MaxRouteLength = 20000f;

    /// <summary>Longest crossing road.</summary>
    public const float MaxCrossingLength = 2 * MaxHorizontal;

    /// <summary>Lists that are missing or hold a null, and counts beyond the limits; checked before anything walks the lists.</summary>
    public static (string Field, string Message)? FindShapeProblem(LevelFile level) =>
        List(level.Route, "Route", MaxRoutePoints)
        ?? List(level.Stages, "Stages", MaxStages)
        ?? StagesShape(level.Stages)
        ?? List(level.Traffic, "Traffic", MaxCrossings)
        ?? TrafficShape(level.Traffic)
        ?? List(level.Keys, "Keys", MaxKeys)
        ?? List(level.Bystanders, "Bystanders", MaxBystanders);

    /// <summary>Positions outside the world and routes too short or too long; checked once every vector is known to be one.</summary>
    public static (string Field, string Message)? FindPlaceProblem(LevelFile level)
    {
        var length = 0f;
        for (var i = 0; i < level.Route.Count; i++)
        {
            var problem = Place(level.Route[i], "Route[" + i + "]");
            if (problem != null)
            {
                return problem;
            }

            if (i > 0)
            {
                length += Vector3.Distance(ToVector(level.Route[i - 1]), ToVector(level.Route[i]));
            }
        }

        if (!(length >= MinRouteLength) || length > MaxRouteLength)
        {
            return ("Route", "must be " + Number(MinRouteLength) + " to " + Number(MaxRouteLength) + " units long through its points, was " + Number(length));
        }

        for (var i = 0; i < level.Stages.Count; i++)
        {
            var problem = StagePlaces(level.Stages[i], "Stages[" + i + "]");
            if (problem != null)
            {
                return problem;
            }
        }

        for (var i = 0; i < level.Traffic.Count; i++)
        {
            var crossing = level.Traffic[i];
            if (!(crossing.Length <= MaxCrossingLength))
            {
                return ("Traffic[" + i + "].Length", "must be at most " + Number(MaxCrossingLength) + ", was " + Number(crossing.Length));
            }

            if (!float.IsFinite(crossing.Angle))
            {
                return ("Traffic[" + i + "].Angle", "must be a number of degrees, was " + Number(crossing.Angle));
            }
        }

        for (var i = 0; i < level.Keys.Count; i++)
        {
            if (!(Math.Abs(level.Keys[i].Side) <= MaxHorizontal))
            {
                return ("Keys[" + i + "].Side", "must be within " + Number(MaxHorizontal) + " of the route, was " + Number(level.Keys[i].Side));
            }
        }

        for (var i = 0; i < level.Bystanders.Count; i++)
        {
            var problem = Place(level.Bystanders[i].Offset, "Bystanders[" + i + "].Offset");
            if (problem != null)
            {
                return problem;
            }
        }

        return null;
    }

    private static (string, string)? StagesShape(IReadOnlyList<LevelStage> stages)
    {
        for (var i = 0; i < stages.Count; i++)
        {
            var stage = stages[i];
            var field = "Stages[" + i + "]";
            var problem = List(stage.Characters, field + ".Characters", MaxPerStage)
                ?? List(stage.Patients, field + ".Patients", MaxPerStage)
                ?? List(stage.Robbers, field + ".Robbers", MaxPerStage)
                ?? Count(stage.FireSite?.Fires ?? 0, field + ".FireSite.Fires")
                ?? Count(stage.Cargo?.Boxes ?? 0, field + ".Cargo.Boxes");
            if (problem != null)
            {
                return problem;
            }

            for (var r = 0; r < stage.Robbers.Count; r++)
            {
                problem = Count(stage.Robbers[r].Count, field + ".Robbers[" + r + "].Count")
                    ?? Count(stage.Robbers[r].Cars, field + ".Robbers[" + r + "].Cars");
                if (problem != null)
                {
                    return problem;
                }
            }
        }

        return null;
    }

    private static (string, string)? TrafficShape(IReadOnlyList<LevelCrossing> traffic)
    {
        var cars = 0;
        for (var i = 0; i < traffic.Count; i++)
        {
            var problem = List(traffic[i].Cars, "Traffic[" + i + "].Cars", MaxTrafficCars);
            if (problem != null)
            {
                return problem;
            }

            cars += traffic[i].Cars.Count;
            if (cars > MaxTrafficCars)
            {
                return ("Traffic", "holds more than " + MaxTrafficCars + " cars over all crossings");
            }
        }

        return null;
    }

    private static (string, string)? StagePlaces(LevelStage stage, string field)
    {
        var problem = stage.Target == null ? null : Place(stage.Target, field + ".Target");
        for (var i = 0; problem == null && i < stage.Characters.Count; i++)
        {
            problem = Place(stage.Characters[i].Offset, field + ".Characters[" + i + "].Offset");
        }

        for (var i = 0; problem == null && i < stage.Patients.Count; i++)
        {
            problem = Place(stage.Patients[i].Offset, field + ".Patients[" + i + "].Offset");
        }

        for (var i = 0; problem == null && i < stage.Robbers.Count; i++)
        {
            problem = Place(stage.Robbers[i].Offset, field + ".Robbers[" + i + "].Offset");
        }

        problem ??= stage.FireSite == null ? null : Place(stage.FireSite.Offset, field + ".FireSite.Offset");
        problem ??= stage.Cargo == null ? null : Place(stage.Cargo.Offset, field + ".Cargo.Offset");
        return problem;
    }

    private static (string, string)? List<T>(IReadOnlyList<T>? list, string field, int max)
    {
        if (list == null)
        {
            return (field, "must be a list, was null");
        }

        if (list.Count > max)
        {
            return (field, "holds " + list.Count + " entries, more than the " + max + " a level may have");
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == null)
            {
                return (field + "[" + i + "]", "must not be null");
            }
        }

        return null;
    }

    private static (string, string)? Count(int count, string field) =>
        count > MaxPerStage ? (field, "must be at most " + MaxPerStage + ", was " + count) : null;

    /// <summary>A position or offset inside the world; one that is not three numbers is left to the content check.</summary>
    private static (string, string)? Place(float[]? value, string field)
    {
        if (value is not { Length: 3 })
        {
            return null;
        }

        if (!(Math.Abs(value[0]) <= MaxHorizontal && Math.Abs(value[2]) <= MaxHorizontal && Math.Abs(value[1]) <= MaxHeight))
        {
            return (field, "must lie within |x|, |z| <= " + Number(MaxHorizontal) + " and |y| <= " + Number(MaxHeight)
                + ", was [" + Number(value[0]) + ", " + Number(value[1]) + ", " + Number(value[2]) + "]");
        }

        return null;
    }

    private static Vector3 ToVector(float[] value) => value.Length == 3 ? new Vector3(value[0], value[1], value[2]) : Vector3.Zero;

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
