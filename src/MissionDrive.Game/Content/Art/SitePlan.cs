using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>Keeps track of which ground is free: away from every road, outside the clear zones and not yet taken.</summary>
internal sealed class SitePlan
{
    private const float OutlineSpacing = 0.5f;

    private readonly RoadGrid _roads;
    private readonly IReadOnlyList<ClearZone> _zones;
    private readonly float _halfWidth;
    private readonly List<Footprint> _taken = new();
    private readonly List<string?> _groups = new();
    private readonly List<float> _takenRadii = new();
    private readonly List<Vector2> _outline = new();

    public SitePlan(IReadOnlyList<Vector3> route, IReadOnlyList<IReadOnlyList<Vector3>> crossings, IReadOnlyList<ClearZone> zones, float halfWidth)
    {
        _roads = new RoadGrid(crossings.Prepend(route));
        _zones = zones;
        _halfWidth = halfWidth;
    }

    /// <summary>Horizontal distance to the centre line of the nearest road.</summary>
    public float RoadDistance(Vector2 p) => _roads.Distance(p);

    /// <summary>
    /// Takes the footprint if all of it keeps <paramref name="kerbGap"/> from every road's edge, stays out of the
    /// clear zones and leaves <paramref name="spacing"/> to what is already placed. Footprints of one
    /// <paramref name="group"/> may overlap one another (tiles of one surface).
    /// </summary>
    public bool TryTake(Footprint footprint, float kerbGap, float spacing, string? group = null)
    {
        // Centres farther apart than this never overlap by the box test (it reaches at most the half
        // diagonal of one box, and the other's half diagonal and the gap times the square root of two).
        var radius = footprint.HalfSize.Length();
        for (var i = 0; i < _taken.Count; i++)
        {
            if (group != null && _groups[i] == group)
            {
                continue;
            }

            var reach = _takenRadii[i] + (1.415f * (radius + MathF.Max(0f, spacing)));
            if (Vector2.DistanceSquared(_taken[i].Center, footprint.Center) > reach * reach)
            {
                continue;
            }

            if (_taken[i].Overlaps(footprint, spacing))
            {
                return false;
            }
        }

        for (var z = 0; z < _zones.Count; z++)
        {
            if (footprint.Contains(new Vector2(_zones[z].Center.X, _zones[z].Center.Z)))
            {
                return false;
            }
        }

        // Sampling the outline every half metre could miss a road corner by a little; the extra half step covers it.
        var needed = _halfWidth + kerbGap + (OutlineSpacing / 2f);
        footprint.Outline(OutlineSpacing, _outline);
        for (var i = 0; i < _outline.Count; i++)
        {
            var p = _outline[i];
            if (RoadDistance(p) < needed)
            {
                return false;
            }

            for (var z = 0; z < _zones.Count; z++)
            {
                var zone = _zones[z];
                if (Vector2.Distance(p, new Vector2(zone.Center.X, zone.Center.Z)) < zone.Radius)
                {
                    return false;
                }
            }
        }

        _taken.Add(footprint);
        _groups.Add(group);
        _takenRadii.Add(radius);
        return true;
    }
}
