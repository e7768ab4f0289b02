using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// The segments of some roads filed by the ground cells they pass, so the distance to the nearest road looks
/// at the cells around a point, ring by ring, instead of at every segment. It gives exactly what measuring
/// every segment gives.
/// </summary>
internal sealed class RoadGrid
{
    private const float CellSize = 8f;

    private readonly List<(Vector3 A, Vector3 B)> _segments = new();
    private readonly Dictionary<(int X, int Z), List<int>> _cells = new();
    private int _minX = int.MaxValue;
    private int _maxX = int.MinValue;
    private int _minZ = int.MaxValue;
    private int _maxZ = int.MinValue;
    private int _visit;
    private int[] _seen = Array.Empty<int>();

    public RoadGrid(IEnumerable<IReadOnlyList<Vector3>> roads)
    {
        foreach (var road in roads)
        {
            if (road.Count == 1)
            {
                File(road[0], road[0]);
            }

            for (var i = 1; i < road.Count; i++)
            {
                File(road[i - 1], road[i]);
            }
        }

        _seen = new int[_segments.Count];
    }

    /// <summary>Horizontal distance from <paramref name="p"/> to the nearest segment; infinity when there is none.</summary>
    public float Distance(Vector2 p)
    {
        if (_segments.Count == 0)
        {
            return float.PositiveInfinity;
        }

        _visit++;
        var point = new Vector3(p.X, 0, p.Y);
        var cx = Cell(p.X);
        var cz = Cell(p.Y);
        var best = float.PositiveInfinity;
        var reach = Math.Max(Math.Max(cx - _minX, _maxX - cx), Math.Max(cz - _minZ, _maxZ - cz));
        for (var ring = 0; ring <= reach; ring++)
        {
            for (var x = cx - ring; x <= cx + ring; x++)
            {
                var edge = x == cx - ring || x == cx + ring;
                for (var z = cz - ring; z <= cz + ring; z += edge || ring == 0 ? 1 : 2 * ring)
                {
                    best = MathF.Min(best, Nearest(x, z, point));
                }
            }

            // A segment not met yet is filed only in cells beyond this ring, so it lies at least this far off.
            if (best <= ring * CellSize)
            {
                break;
            }
        }

        return best;
    }

    private float Nearest(int x, int z, Vector3 point)
    {
        if (!_cells.TryGetValue((x, z), out var list))
        {
            return float.PositiveInfinity;
        }

        var best = float.PositiveInfinity;
        for (var i = 0; i < list.Count; i++)
        {
            var index = list[i];
            if (_seen[index] == _visit)
            {
                continue;
            }

            _seen[index] = _visit;
            var (a, b) = _segments[index];
            best = MathF.Min(best, Polyline.SegmentDistanceXZ(a, b, point));
        }

        return best;
    }

    /// <summary>Files the segment in every cell it passes, and their neighbours, by points a quarter cell apart along it.</summary>
    private void File(Vector3 a, Vector3 b)
    {
        var index = _segments.Count;
        _segments.Add((a, b));
        var steps = Math.Max(1, (int)MathF.Ceiling(Polyline.FlatDistance(a, b) / (CellSize / 4f)));
        for (var s = 0; s <= steps; s++)
        {
            var at = Vector3.Lerp(a, b, s / (float)steps);
            var cx = Cell(at.X);
            var cz = Cell(at.Z);
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dz = -1; dz <= 1; dz++)
                {
                    Add(cx + dx, cz + dz, index);
                }
            }
        }
    }

    private void Add(int x, int z, int index)
    {
        if (!_cells.TryGetValue((x, z), out var list))
        {
            list = new List<int>(4);
            _cells.Add((x, z), list);
        }

        if (list.Count == 0 || list[^1] != index)
        {
            list.Add(index);
        }

        _minX = Math.Min(_minX, x);
        _maxX = Math.Max(_maxX, x);
        _minZ = Math.Min(_minZ, z);
        _maxZ = Math.Max(_maxZ, z);
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}
