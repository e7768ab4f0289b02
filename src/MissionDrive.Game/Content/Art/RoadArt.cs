/*
 * Builds road geometry from point lists as flat shapes under one root marked for static batching.
 * The fullest Build overload does the work: it simplifies the route, then Strip lays slabs and
 * bend discs for the route and for each crossing road. On the route Strip calls Marks, which
 * samples each piece against the crossings to break edge lines and kerbs, while Dashes spaces the
 * centre line. Zebras finds where route and crossings intersect; stop lines are not derived from
 * that but come from the caller. No state is kept between calls, and overlaps are settled by
 * height, not by build order.
 */
using System.Numerics;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Road surfaces: the route with lane marks, kerbs, sidewalks, zebra crossings where traffic roads cross
/// it and a stop line before each, and the crossing roads themselves. Heights are layered so that where two roads meet the upper surface
/// covers the lower one's sidewalk without any cutting: route 5 cm, crossings 3.5 cm, sidewalks 2.5 cm.
/// </summary>
public static class RoadArt
{
    private const float RouteTop = 0.05f;
    private const float CrossingTop = 0.035f;
    private const float SidewalkTop = 0.025f;
    /// <summary>
    /// Lies between the sidewalk and the route surface, but above a crossing road, so a kerb that
    /// was not interrupted would stick up through the crossing.
    /// </summary>
    private const float KerbTop = 0.045f;
    /// <summary>
    /// Shared by route and crossings; each point that simplifying drops saves one straight piece
    /// and one bend disc.
    /// </summary>
    private const float Tolerance = 0.15f;
    private const float DashEvery = 6f;

    public static GameObject Build(IReadOnlyList<Vector3> route, int mapId, Transform parent) =>
        Build(route, Array.Empty<IReadOnlyList<Vector3>>(), mapId, parent);

    public static GameObject Build(IReadOnlyList<Vector3> route, IReadOnlyList<IReadOnlyList<Vector3>> crossings, int mapId, Transform parent) =>
        Build(route, crossings, Array.Empty<RoadMark>(), mapId, parent);

    public static GameObject Build(IReadOnlyList<Vector3> route, IReadOnlyList<IReadOnlyList<Vector3>> crossings, IReadOnlyList<RoadMark> stopLines, int mapId, Transform parent)
    {
        var theme = MapTheme.Of(mapId);
        var root = new GameObject("Roads", parent);
        root.AddComponent<StaticBatch>();
        // The caller still gets a usable, empty root rather than null, so it can parent or destroy
        // the result as usual.
        if (route.Count < 2)
        {
            Log.Error($"RoadArt: a road needs at least two points, got {route.Count}");
            return root;
        }

        var main = Polyline.Simplify(route, Tolerance);
        // Passing a list, even an empty one, is what makes Strip draw edge lines and kerbs; the
        // crossing roads below pass null and get dashes only.
        Strip(root, "Road", main, theme, RouteTop, crossings);
        for (var i = 0; i < crossings.Count; i++)
        {
            if (crossings[i].Count >= 2)
            {
                Strip(root, "CrossingRoad", Polyline.Simplify(crossings[i], Tolerance), theme, CrossingTop, null);
            }
        }

        // Crossings with fewer than two points need no check here, since they have no segment to
        // intersect.
        for (var i = 0; i < crossings.Count; i++)
        {
            Zebras(root, main, crossings[i]);
        }

        for (var i = 0; i < stopLines.Count; i++)
        {
            StopLine(root, stopLines[i]);
        }

        return root;
    }

    /// <summary>
    /// One road: a slab per straight piece with a disc at each bend so turns have no gaps. Marks and kerbs
    /// are drawn only on the route, and left out where a crossing road passes.
    /// </summary>
    private static void Strip(GameObject root, string name, List<Vector3> line, MapTheme theme, float top, IReadOnlyList<IReadOnlyList<Vector3>>? crossings)
    {
        const float half = SceneryArt.RoadHalfWidth;
        const float walk = SceneryArt.SidewalkWidth;
        for (var i = 1; i < line.Count; i++)
        {
            var a = line[i - 1];
            var b = line[i];
            var length = Polyline.FlatDistance(a, b);
            // Points that coincide horizontally give no usable direction, so such a piece is
            // skipped.
            if (length < 0.01f)
            {
                continue;
            }

            var forward = Polyline.Flat(b - a);
            // The piece's origin is the middle of the segment and only yaw is set, so local Z runs
            // along the road from -length / 2 to +length / 2 and the slabs lie level.
            var piece = ShapeKit.Part(root.transform, name, (a + b) / 2f, new Vector3(0, Polyline.YawDegrees(forward), 0));
            ShapeKit.Flat(piece, new Vector3(half * 2f, top, length), new Vector3(0, top / 2f, 0), theme.Road);
            ShapeKit.Flat(piece, new Vector3(walk, SidewalkTop, length), new Vector3(-(half + (walk / 2f)), SidewalkTop / 2f, 0), theme.Sidewalk);
            ShapeKit.Flat(piece, new Vector3(walk, SidewalkTop, length), new Vector3(half + (walk / 2f), SidewalkTop / 2f, 0), theme.Sidewalk);
            if (crossings != null)
            {
                Marks(piece, a, forward, length, theme, top, crossings);
            }
            else
            {
                // Crossing roads get centre dashes only; where they pass under the route its surface hides them.
                Dashes(piece, a, forward, length, theme, top, Array.Empty<IReadOnlyList<Vector3>>());
            }

            if (i < line.Count - 1)
            {
                // Two slabs meeting at an angle leave a wedge open on the outside of the turn. A
                // disc as wide as the road fills it, and a wider, lower one does the same for the
                // sidewalks. The road's two ends get none.
                var joint = ShapeKit.Part(root.transform, "Bend", b);
                ShapeKit.Add(joint, ShapeKind.Cylinder, new Vector3(half * 2f, top, half * 2f), new Vector3(0, top / 2f, 0), theme.Road, castsShadow: false);
                ShapeKit.Add(joint, ShapeKind.Cylinder, new Vector3((half + walk) * 2f, SidewalkTop, (half + walk) * 2f), new Vector3(0, SidewalkTop / 2f, 0), theme.Sidewalk, castsShadow: false);
            }
        }
    }

    /// <summary>Centre dashes, edge lines and kerbs of one straight piece, cut into short runs between crossings.</summary>
    private static void Marks(GameObject piece, Vector3 start, Vector3 forward, float length, MapTheme theme, float top, IReadOnlyList<IReadOnlyList<Vector3>> crossings)
    {
        const float half = SceneryArt.RoadHalfWidth;
        const float step = 1.5f;
        // Negative means no run is open; zero cannot serve, because a run may start at the very
        // beginning of the piece.
        var runStart = -1f;
        var previous = 0f;
        for (var d = 0f; ; d += step)
        {
            // Clamping makes the last sample fall exactly on the piece's end, whatever its length.
            var at = MathF.Min(d, length);
            // The limit is 4 + 1.8 + 1 = 6.8 m from a crossing's centre line. On a 20 m piece
            // crossed squarely at 10 m, samples 0 to 3 are free and 4.5 to 16.5 are not, so the
            // runs are 0 to 3 and 18 to 20.
            var free = !NearCrossing(start + (forward * at), crossings, half + SceneryArt.SidewalkWidth + 1f);
            if (free && runStart < 0)
            {
                runStart = at;
            }
            else if (!free && runStart >= 0)
            {
                // The run closes at the last free sample, not at the blocked one, so marks stay
                // out of the crossing.
                Run(piece, runStart, previous, length, theme, top);
                runStart = -1f;
            }

            previous = at;
            if (at >= length)
            {
                break;
            }
        }

        if (runStart >= 0)
        {
            Run(piece, runStart, length, length, theme, top);
        }

        Dashes(piece, start, forward, length, theme, top, crossings);
    }

    private static void Dashes(GameObject piece, Vector3 start, Vector3 forward, float length, MapTheme theme, float top, IReadOnlyList<IReadOnlyList<Vector3>> crossings)
    {
        // Starts half an interval in: a 20 m piece gets dashes at 3, 9 and 15 m, and one of 3 m or
        // less gets none.
        for (var d = DashEvery / 2f; d < length; d += DashEvery)
        {
            if (!NearCrossing(start + (forward * d), crossings, SceneryArt.RoadHalfWidth + 5f))
            {
                ShapeKit.Flat(piece, new Vector3(0.18f, 0.01f, 2.4f), new Vector3(0, top + 0.005f, d - (length / 2f)), theme.RoadLine);
            }
        }
    }

    private static void Run(GameObject piece, float from, float to, float length, MapTheme theme, float top)
    {
        const float half = SceneryArt.RoadHalfWidth;
        var runLength = to - from;
        // Also drops the zero-length run left by a single free sample between blocked ones.
        if (runLength < 0.05f)
        {
            return;
        }

        // Converts distances from the piece's start to its centred local Z: a run from 18 to 20 on
        // a 20 m piece is centred at 19 - 10 = 9.
        var z = ((from + to) / 2f) - (length / 2f);
        ShapeKit.Flat(piece, new Vector3(0.15f, 0.01f, runLength), new Vector3(-(half - 0.35f), top + 0.005f, z), theme.RoadLine);
        ShapeKit.Flat(piece, new Vector3(0.15f, 0.01f, runLength), new Vector3(half - 0.35f, top + 0.005f, z), theme.RoadLine);
        ShapeKit.Flat(piece, new Vector3(0.22f, KerbTop, runLength), new Vector3(-(half + 0.11f), KerbTop / 2f, z), theme.Curb);
        ShapeKit.Flat(piece, new Vector3(0.22f, KerbTop, runLength), new Vector3(half + 0.11f, KerbTop / 2f, z), theme.Curb);
    }

    /// <summary>White stripes across the route on both sides of each place where a crossing road meets it.</summary>
    private static void Zebras(GameObject root, List<Vector3> main, IReadOnlyList<Vector3> crossing)
    {
        for (var i = 1; i < main.Count; i++)
        {
            for (var j = 1; j < crossing.Count; j++)
            {
                if (!Intersect(main[i - 1], main[i], crossing[j - 1], crossing[j], out var hit))
                {
                    continue;
                }

                var forward = Polyline.Flat(main[i] - main[i - 1]);
                var across = Polyline.Flat(crossing[j] - crossing[j - 1]);

                // How far along the route the crossing road's edge lies, allowing for a slanted meeting.
                var sine = MathF.Max(0.3f, MathF.Abs((forward.X * across.Z) - (forward.Z * across.X)));
                // A square meeting gives 4 / 1 + 2 = 6 m, one at 30 degrees 4 / 0.5 + 2 = 10 m.
                // The floor of 0.3 on the sine caps the offset at about 15.3 m, where a nearly
                // parallel meeting would push the zebra far away.
                var offset = (SceneryArt.RoadHalfWidth / sine) + 2f;
                Zebra(root, hit + (forward * offset), forward);
                Zebra(root, hit - (forward * offset), forward);
            }
        }
    }

    private static void Zebra(GameObject root, Vector3 center, Vector3 forward)
    {
        var zebra = ShapeKit.Part(root.transform, "Zebra", center, new Vector3(0, Polyline.YawDegrees(forward), 0));
        const int stripes = 7;
        var span = (SceneryArt.RoadHalfWidth * 2f) - 1.2f;
        for (var s = 0; s < stripes; s++)
        {
            // Spreads stripe centres evenly from -3.4 to 3.4 m, so the outer stripes end at 3.675
            // m, inside the 4 m half width.
            var x = (s / (float)(stripes - 1) * span) - (span / 2f);
            ShapeKit.Flat(zebra, new Vector3(0.55f, 0.012f, 2.6f), new Vector3(x, RouteTop + 0.006f, 0), Palette.RoadLine);
        }
    }

    /// <summary>A broad white bar across the whole carriageway, where a player lets go to stop short of the crossing.</summary>
    private static void StopLine(GameObject root, RoadMark mark)
    {
        var line = ShapeKit.Part(root.transform, "StopLine", mark.Center, new Vector3(0, Polyline.YawDegrees(mark.Forward), 0));
        // The bar ends at 3.65 m either side, on the middle of the edge lines, and its top is 2 mm
        // above theirs so the surfaces do not coincide.
        ShapeKit.Flat(line, new Vector3((SceneryArt.RoadHalfWidth * 2f) - 0.7f, 0.012f, 0.6f), new Vector3(0, RouteTop + 0.006f, 0), Palette.RoadLine);
    }

    private static bool NearCrossing(Vector3 p, IReadOnlyList<IReadOnlyList<Vector3>> crossings, float distance)
    {
        for (var i = 0; i < crossings.Count; i++)
        {
            if (Polyline.DistanceXZ(crossings[i], p) < distance)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Intersects segments a-b and c-d seen from above, ignoring height. For a (0, 0), b (0, 10), c
    /// (-5, 4), d (5, 4) in X and Z, the denominator is -100, t is 0.4, u is 0.5 and the hit is (0,
    /// 4).
    /// </summary>
    private static bool Intersect(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 hit)
    {
        hit = default;
        var r = new Vector2(b.X - a.X, b.Z - a.Z);
        var s = new Vector2(d.X - c.X, d.Z - c.Z);
        var denominator = (r.X * s.Y) - (r.Y * s.X);
        // Parallel segments, including ones lying on top of each other, count as not meeting; this
        // also keeps the divisions below from dividing by zero.
        if (MathF.Abs(denominator) < 1e-6f)
        {
            return false;
        }

        var ac = new Vector2(c.X - a.X, c.Z - a.Z);
        var t = ((ac.X * s.Y) - (ac.Y * s.X)) / denominator;
        var u = ((ac.X * r.Y) - (ac.Y * r.X)) / denominator;
        // Both ends are included, so a road that ends exactly on the route's centre line still
        // counts as meeting it.
        if (t < 0 || t > 1 || u < 0 || u > 1)
        {
            return false;
        }

        // The height is taken from a-b, the route, so zebras follow the route's level rather than
        // the crossing's.
        hit = Vector3.Lerp(a, b, t);
        return true;
    }
}
