/*
 * Builds a smooth curve through control points once, then answers queries on it by percent of
 * length or by nearest point. The constructor drops repeated points, adds one mirrored point at
 * each end, assigns knots and walks the curve to fill parallel tables of sample positions, curve
 * parameters and running distances. Position and tangent queries turn a percent into a distance,
 * look up the parameter in the tables and evaluate the curve there. Projection works on the
 * straight steps between samples, using two levels of bounding spheres to skip distant ones. No
 * field is reassigned after construction, and with fewer than two distinct points the queries take
 * early exits.
 */
using System.Numerics;

namespace MissionDrive.Engine.Splines;

/// <summary>
/// A centripetal Catmull-Rom curve (alpha 0.5) through its control points, parameterised by arc length:
/// percent 0.5 is halfway along the curve's length. The curve passes through every point; beyond the ends
/// it is continued by points mirrored through the end points. Lengths come from a sampled table.
/// </summary>
public sealed class Spline
{
    /// <summary>
    /// A segment gets four samples per unit of chord, held to 16..512: a chord of 10 gives 40, a
    /// chord of 2 gives 16 and a chord of 200 gives 512.
    /// </summary>
    private const float SamplesPerUnit = 4f;
    private const int MinSamplesPerSegment = 16;
    private const int MaxSamplesPerSegment = 512;
    private const float DuplicateDistance = 1e-4f;

    // Sample segments per bounding sphere for the nearest-point search, and spheres per sphere around them.
    private const int ChunkSegments = 16;
    private const int GroupChunks = 16;

    /// <summary>
    /// The points without repeats; segment s runs from entry s to entry s + 1.
    /// </summary>
    private readonly Vector3[] _points;
    /// <summary>
    /// The same points shifted up by one, with a mirrored point in the first and last place, so
    /// segment s is shaped by entries s to s + 3.
    /// </summary>
    private readonly Vector3[] _extended;
    /// <summary>
    /// Knot times matching the extended points by index; segment s covers the time from knot s + 1
    /// to knot s + 2.
    /// </summary>
    private readonly float[] _knots;
    /// <summary>
    /// Running length at each sample, never decreasing, which the binary search relies on. Shares
    /// its index with the parameters and samples.
    /// </summary>
    private readonly double[] _distances;
    private readonly double[] _parameters;
    private readonly Vector3[] _samples;
    private readonly Vector3[] _chunkCentres;
    private readonly float[] _chunkRadii;
    private readonly Vector3[] _groupCentres;
    private readonly float[] _groupRadii;

    public Spline(IReadOnlyList<Vector3> controlPoints)
    {
        // This copies the points, so later changes to the caller's list do not reach the curve.
        _points = WithoutRepeats(controlPoints);
        var n = _points.Length;
        _extended = new Vector3[n + 2];
        _knots = new float[n + 2];
        if (n < 2)
        {
            // One sample stands for the whole curve: the only point, or the origin when there is
            // none. Length keeps its default of 0.
            _distances = new double[] { 0 };
            _parameters = new double[] { 0 };
            _samples = new[] { n == 1 ? _points[0] : Vector3.Zero };
            _chunkCentres = Array.Empty<Vector3>();
            _chunkRadii = Array.Empty<float>();
            _groupCentres = Array.Empty<Vector3>();
            _groupRadii = Array.Empty<float>();
            return;
        }

        Array.Copy(_points, 0, _extended, 1, n);
        // Mirroring puts the extra point as far outside the end as its neighbour is inside: ends
        // at x = 0 and x = 3 give x = -3. The outer knot gaps are therefore never zero either.
        _extended[0] = (2f * _points[0]) - _points[1];
        _extended[n + 1] = (2f * _points[n - 1]) - _points[n - 2];
        for (var i = 1; i < _extended.Length; i++)
        {
            // Each knot gap is the square root of the distance between points, so points 4 apart
            // are 2 apart in knot time.
            _knots[i] = _knots[i - 1] + MathF.Sqrt(Vector3.Distance(_extended[i - 1], _extended[i]));
        }

        var counts = new int[n - 1];
        // Starts at one for the very first sample; each segment then adds only the samples after
        // its start, so joints are not stored twice.
        var total = 1;
        for (var s = 0; s < n - 1; s++)
        {
            var chord = Vector3.Distance(_points[s], _points[s + 1]);
            counts[s] = Math.Clamp((int)MathF.Ceiling(chord * SamplesPerUnit), MinSamplesPerSegment, MaxSamplesPerSegment);
            total += counts[s];
        }

        _distances = new double[total];
        _parameters = new double[total];
        _samples = new Vector3[total];
        _samples[0] = _points[0];
        var k = 1;
        for (var s = 0; s < n - 1; s++)
        {
            for (var j = 1; j <= counts[s]; j++)
            {
                var u = s + ((double)j / counts[s]);
                // Evaluation needs only the points and knots, which are complete by now; the
                // tables are still being filled.
                var p = PositionAt(u);
                _samples[k] = p;
                _parameters[k] = u;
                _distances[k] = _distances[k - 1] + Vector3.Distance(_samples[k - 1], p);
                k++;
            }
        }

        Length = _distances[total - 1];
        (_chunkCentres, _chunkRadii) = Bound(_samples, ChunkSegments);
        (_groupCentres, _groupRadii) = Bound(_samples, ChunkSegments * GroupChunks);
    }

    /// <summary>The control points the curve passes through, repeats removed.</summary>
    public IReadOnlyList<Vector3> ControlPoints => _points;

    /// <summary>
    /// Sum of the straight steps between samples; 0 when there are fewer than two distinct points.
    /// </summary>
    public double Length { get; }

    public SplineSample Evaluate(double percent)
    {
        percent = Math.Clamp(percent, 0, 1);
        if (_points.Length < 2)
        {
            // A single point has no direction, so the tangent falls back to the Z axis.
            return new SplineSample(_samples[0], Vector3.UnitZ, percent);
        }

        var u = ParameterAt(percent * Length);
        return new SplineSample(PositionAt(u), TangentAt(u), percent);
    }

    public Vector3 EvaluatePosition(double percent)
    {
        if (_points.Length < 2)
        {
            return _samples[0];
        }

        return PositionAt(ParameterAt(Math.Clamp(percent, 0, 1) * Length));
    }

    /// <summary>The percent of the point on the curve nearest to <paramref name="point"/>.</summary>
    public double Project(Vector3 point)
    {
        if (_points.Length < 2 || Length <= 0)
        {
            return 0;
        }

        // The chunk whose sphere comes closest gives a gap no answer can exceed; then, in sample order so
        // ties go to the earliest as a full scan would, only the chunks whose spheres come within it are searched.
        var nearestGroup = Nearest(_groupCentres, _groupRadii, point, 0, _groupCentres.Length);
        var firstChunk = nearestGroup * GroupChunks;
        var nearestChunk = Nearest(_chunkCentres, _chunkRadii, point, firstChunk, Math.Min(firstChunk + GroupChunks, _chunkCentres.Length));
        var best = double.MaxValue;
        var bestDistance = 0.0;
        SearchChunk(nearestChunk, point, ref best, ref bestDistance);
        var limit = Math.Sqrt(best);
        // Starting over matters for ties: a gap must be strictly smaller to win, so keeping the
        // first chunk's result would shut out an equally near point earlier on the curve.
        best = double.MaxValue;
        for (var g = 0; g < _groupCentres.Length; g++)
        {
            if (Reach(_groupCentres[g], _groupRadii[g], point) > limit)
            {
                continue;
            }

            var last = Math.Min((g + 1) * GroupChunks, _chunkCentres.Length);
            for (var c = g * GroupChunks; c < last; c++)
            {
                if (Reach(_chunkCentres[c], _chunkRadii[c], point) <= limit)
                {
                    SearchChunk(c, point, ref best, ref bestDistance);
                }
            }
        }

        return bestDistance / Length;
    }

    /// <summary>The percent reached by moving <paramref name="distance"/> along the curve (negative goes back), held to 0..1.</summary>
    public double Travel(double fromPercent, double distance)
    {
        if (Length <= 0)
        {
            return Math.Clamp(fromPercent, 0, 1);
        }

        // On a curve 20 long, moving -4 from 0.5 gives 0.3.
        return Math.Clamp(fromPercent + (distance / Length), 0, 1);
    }

    /// <summary>A sphere around each run of <paramref name="segments"/> sample segments, a little larger than it must be.</summary>
    private static (Vector3[] Centres, float[] Radii) Bound(Vector3[] samples, int segments)
    {
        var total = samples.Length - 1;
        // Rounds up so a short last run gets its own sphere: 40 segments in runs of 16 give 3.
        // Neighbouring runs share their boundary sample, so every step lies wholly in one sphere.
        var count = (total + segments - 1) / segments;
        var centres = new Vector3[count];
        var radii = new float[count];
        for (var c = 0; c < count; c++)
        {
            var first = c * segments;
            var last = Math.Min(first + segments, total);
            var min = samples[first];
            var max = samples[first];
            for (var i = first + 1; i <= last; i++)
            {
                min = Vector3.Min(min, samples[i]);
                max = Vector3.Max(max, samples[i]);
            }

            var centre = (min + max) / 2;
            var radius = 0f;
            for (var i = first; i <= last; i++)
            {
                radius = MathF.Max(radius, Vector3.Distance(centre, samples[i]));
            }

            centres[c] = centre;
            // The margin keeps rounding from leaving a sample just outside its sphere, which could
            // make the search skip the true nearest step.
            radii[c] = (radius * 1.001f) + 1e-3f;
        }

        return (centres, radii);
    }

    /// <summary>How close to <paramref name="point"/> anything inside the sphere can be.</summary>
    private static float Reach(Vector3 centre, float radius, Vector3 point) => Vector3.Distance(point, centre) - radius;

    /// <summary>
    /// Index in from..to (end excluded) of the sphere with the smallest reach, the lowest index on
    /// a tie. Reach is negative inside a sphere, so overlapping spheres still compare.
    /// </summary>
    private static int Nearest(Vector3[] centres, float[] radii, Vector3 point, int from, int to)
    {
        var nearest = from;
        var nearestReach = float.MaxValue;
        for (var i = from; i < to; i++)
        {
            var reach = Reach(centres[i], radii[i], point);
            if (reach < nearestReach)
            {
                nearestReach = reach;
                nearest = i;
            }
        }

        return nearest;
    }

    /// <summary>
    /// Tests the chunk's steps as straight lines and improves the running best, a squared distance,
    /// along with the arc length at which it lies.
    /// </summary>
    private void SearchChunk(int chunk, Vector3 point, ref double best, ref double bestDistance)
    {
        var first = chunk * ChunkSegments;
        var last = Math.Min(first + ChunkSegments, _samples.Length - 1);
        for (var i = first; i < last; i++)
        {
            var a = _samples[i];
            var ab = _samples[i + 1] - a;
            var lengthSquared = ab.LengthSquared();
            // The fraction is clamped so the foot stays on the step; a step of zero length uses
            // its start, avoiding a division by zero.
            var f = lengthSquared > 0 ? Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f) : 0f;
            var gap = Vector3.DistanceSquared(point, a + (ab * f));
            if (gap < best)
            {
                best = gap;
                bestDistance = _distances[i] + ((_distances[i + 1] - _distances[i]) * f);
            }
        }
    }

    /// <summary>
    /// Compares with the last point kept, not the last one read: at x = 0, 0.00006 and 0.00012 the
    /// second goes and the third stays. Only neighbours are compared, so a loop may end where it
    /// began. Equal neighbours would give equal knots and a division by zero later.
    /// </summary>
    private static Vector3[] WithoutRepeats(IReadOnlyList<Vector3> points)
    {
        var kept = new List<Vector3>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            if (kept.Count == 0 || Vector3.Distance(kept[^1], points[i]) > DuplicateDistance)
            {
                kept.Add(points[i]);
            }
        }

        return kept.ToArray();
    }

    /// <summary>Curve parameter (segment index plus fraction) at an arc length.</summary>
    private double ParameterAt(double distance)
    {
        var lo = 0;
        var hi = _distances.Length - 1;
        if (distance <= 0)
        {
            return 0;
        }

        if (distance >= _distances[hi])
        {
            return _parameters[hi];
        }

        // Keeps the distance at lo at or below the target and the one at hi above it, until they
        // are neighbours.
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_distances[mid] <= distance)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        var span = _distances[hi] - _distances[lo];
        // With distances 2 and 5 around a target of 3, the parameter lies a third of the way
        // between theirs.
        var f = span > 0 ? (distance - _distances[lo]) / span : 0;
        return _parameters[lo] + ((_parameters[hi] - _parameters[lo]) * f);
    }

    private Vector3 PositionAt(double u)
    {
        Locate(u, out var s, out var t);
        Pyramid(s, t, out var c, out _);
        return c;
    }

    private Vector3 TangentAt(double u)
    {
        Locate(u, out var s, out var t);
        Pyramid(s, t, out _, out var d);
        var length = d.Length();
        if (length > 1e-6f)
        {
            return d / length;
        }

        // Where the derivative all but vanishes it gives no usable direction, so the segment's
        // straight chord stands in.
        var chord = _points[s + 1] - _points[s];
        return chord.LengthSquared() > 0 ? Vector3.Normalize(chord) : Vector3.UnitZ;
    }

    private void Locate(double u, out int segment, out float t)
    {
        // The last segment also owns the curve's end: with three points, u = 2 becomes segment 1
        // at fraction 1. Needs two points or more, since Math.Clamp throws when its bounds cross.
        segment = Math.Clamp((int)Math.Floor(u), 0, _points.Length - 2);
        var f = (float)Math.Clamp(u - segment, 0, 1);
        var t1 = _knots[segment + 1];
        var t2 = _knots[segment + 2];
        t = t1 + ((t2 - t1) * f);
    }

    /// <summary>Barry–Goldman evaluation of segment <paramref name="s"/> at knot time <paramref name="t"/>, with its derivative.</summary>
    private void Pyramid(int s, float t, out Vector3 position, out Vector3 derivative)
    {
        var p0 = _extended[s];
        var p1 = _extended[s + 1];
        var p2 = _extended[s + 2];
        var p3 = _extended[s + 3];
        var t0 = _knots[s];
        var t1 = _knots[s + 1];
        var t2 = _knots[s + 2];
        var t3 = _knots[s + 3];

        // Three rounds of blending between neighbours, each weighted by knot time. At t1 both a1
        // and a2 equal p1, so the result is p1 and the curve meets its control point.
        var a1 = (((t1 - t) * p0) + ((t - t0) * p1)) / (t1 - t0);
        var a2 = (((t2 - t) * p1) + ((t - t1) * p2)) / (t2 - t1);
        var a3 = (((t3 - t) * p2) + ((t - t2) * p3)) / (t3 - t2);
        var da1 = (p1 - p0) / (t1 - t0);
        var da2 = (p2 - p1) / (t2 - t1);
        var da3 = (p3 - p2) / (t3 - t2);

        var b1 = (((t2 - t) * a1) + ((t - t0) * a2)) / (t2 - t0);
        var b2 = (((t3 - t) * a2) + ((t - t1) * a3)) / (t3 - t1);
        // Product rule: the change of the weights plus the weighted changes of the round before.
        // The result is per unit of knot time, not of length, so callers must normalise it.
        var db1 = ((a2 - a1) / (t2 - t0)) + ((((t2 - t) * da1) + ((t - t0) * da2)) / (t2 - t0));
        var db2 = ((a3 - a2) / (t3 - t1)) + ((((t3 - t) * da2) + ((t - t1) * da3)) / (t3 - t1));

        position = (((t2 - t) * b1) + ((t - t1) * b2)) / (t2 - t1);
        derivative = ((b2 - b1) / (t2 - t1)) + ((((t2 - t) * db1) + ((t - t1) * db2)) / (t2 - t1));
    }
}
