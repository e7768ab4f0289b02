using System.Numerics;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Walks a route and lines both sides with a street in the map's style: the level's landmarks first, then
/// lamps and small furniture at the kerb, houses, trees or palms behind the sidewalk, and a back row further
/// out (gardens and firs in the town; quays, boats, sheds, containers and cranes in the harbour). Every item
/// is placed only where the site plan says its whole footprint is free.
/// </summary>
internal sealed class RouteScenery
{
    private readonly IReadOnlyList<Vector3> _route;
    private readonly MapTheme _theme;
    private readonly Random _rng;
    private readonly SitePlan _plan;
    private readonly GameObject _root;
    private readonly float _half;
    private readonly float _walk;
    private readonly IReadOnlyList<LandmarkSite> _landmarks;
    private readonly int _seaSide;

    public RouteScenery(IReadOnlyList<Vector3> route, MapTheme theme, int seed, SitePlan plan, GameObject root, IReadOnlyList<LandmarkSite> landmarks, int seaSide)
    {
        _landmarks = landmarks;
        _seaSide = seaSide;
        _route = route;
        _theme = theme;
        _rng = new Random(seed);
        _plan = plan;
        _root = root;
        _half = SceneryArt.RoadHalfWidth;
        _walk = SceneryArt.SidewalkWidth;
    }

    public void Build()
    {
        for (var i = 0; i < _landmarks.Count; i++)
        {
            Landmark(_landmarks[i]);
        }

        var harbour = _theme.Style == StreetStyle.Harbour;
        var length = Polyline.Length(_route);
        if (harbour)
        {
            var pick = _rng.Next(2) == 0 ? 1 : -1;
            Shore(length, _seaSide != 0 ? Math.Sign(_seaSide) : pick);
        }

        var lampIndex = 0;
        for (var s = 4f; s < length; s += 14f)
        {
            Lamp(s, (lampIndex++ % 2 == 0) ? 1 : -1);
        }

        // The harbour's plots are narrower, so its front row is tighter.
        var (nearest, farthest) = harbour ? (5f, 8f) : (7f, 11f);
        for (var s = Dice.Range(_rng, 1f, 4f); s < length; s += Dice.Range(_rng, nearest, farthest))
        {
            FrontItem(s, 1);
            FrontItem(s + Dice.Range(_rng, -2f, 2f), -1);
        }

        for (var s = Dice.Range(_rng, 0f, 6f); s < length + 10f; s += Dice.Range(_rng, 8f, 14f))
        {
            BackItem(s, 1);
            BackItem(s + Dice.Range(_rng, -3f, 3f), -1);
        }

        // Greenery in the holes the first passes left next to the sidewalk, so no stretch looks bare.
        for (var s = 2f; s < length; s += harbour ? 8f : 5f)
        {
            if (harbour)
            {
                Palms(s, 1, _half + _walk + HarbourPieces.PalmReach, 1);
                Palms(s + 4f, -1, _half + _walk + HarbourPieces.PalmReach, 1);
            }
            else
            {
                Trees(s, 1, _half + _walk + 1.4f, 1);
                Trees(s + 2.5f, -1, _half + _walk + 1.4f, 1);
            }
        }
    }

    /// <summary>
    /// The sea along one side of a harbour street, beyond a promenade as wide as a row of palms: a quay with
    /// bollards and the odd moored boat, in tiles laid along the route that overlap a little, each only where it
    /// keeps clear of the roads.
    /// </summary>
    private void Shore(float length, int side)
    {
        const float step = 9f;
        const float tile = 13f;
        const float depth = 28f;
        var quay = _half + _walk + (2f * HarbourPieces.PalmReach) + 1.5f;
        for (var s = 0f; s < length + step; s += step)
        {
            var moored = Dice.Chance(_rng, 0.3);
            var seed = _rng.Next();
            Place(s, side, quay + (depth / 2f), new Vector2(tile / 2f, depth / 2f), _walk, 1f, "Sea", go => HarbourPieces.Sea(go, new Random(seed), tile, depth, moored), "Sea");
        }
    }

    private void Landmark(LandmarkSite site)
    {
        var (halfWidth, back, front) = LandmarkArt.Extent(site.Kind);
        var facing = -site.Outward;
        var origin = site.RoadPoint + (site.Outward * (site.Distance + front));
        var middle = origin + (facing * ((front - back) / 2f));
        var yaw = Polyline.YawDegrees(facing);
        var footprint = new Footprint(new Vector2(middle.X, middle.Z), new Vector2(halfWidth, (front + back) / 2f), yaw);
        if (!_plan.TryTake(footprint, SceneryArt.KerbMargin, 0.5f))
        {
            Log.Error("SceneryArt: " + site.Label + " (" + site.Kind + ") does not fit " + site.Distance + " m from the road there: it would stand on a road, on a stage's ground or on another landmark");
            return;
        }

        var go = ShapeKit.Part(_root.transform, site.Kind.ToString(), origin, new Vector3(0, yaw, 0));
        LandmarkArt.Build(go, site.Kind, _rng);
    }

    private void FrontItem(float s, int side)
    {
        var roll = _rng.NextDouble();
        if (_theme.Style == StreetStyle.Harbour)
        {
            HarbourFront(s, side, roll);
            return;
        }

        if (roll < 0.55 && House(s, side))
        {
            return;
        }

        if (roll < 0.85)
        {
            Trees(s, side, _half + _walk + Dice.Range(_rng, 1.6f, 3.5f), 1 + _rng.Next(3));
            return;
        }

        SmallFurniture(s, side);
    }

    private void BackItem(float s, int side)
    {
        if (_theme.Style == StreetStyle.Harbour)
        {
            HarbourBack(s, side, _rng.NextDouble());
            return;
        }

        var lateral = _half + _walk + Dice.Range(_rng, 13f, 24f);
        if (_rng.NextDouble() < 0.5)
        {
            Place(s, side, lateral, new Vector2(1.55f, 1.55f), _walk, 1f, "Pine", go => SceneryPieces.Pine(go, _rng));
        }
        else
        {
            Trees(s, side, lateral, 2);
        }
    }

    private bool House(float s, int side)
    {
        var w = Dice.Range(_rng, 6f, 8.5f);
        var d = Dice.Range(_rng, 6f, 7.5f);
        var floors = 1 + _rng.Next(2);
        var near = _half + _walk + 2.6f;
        var placed = Place(s, side, near + (d / 2f), new Vector2((w / 2f) + 0.25f, (d / 2f) + 0.35f), _walk + 1f, 1.5f, "House",
            go => SceneryPieces.House(go, _theme, _rng, w, d, floors));
        if (placed && _rng.NextDouble() < 0.6)
        {
            Place(s, side, near - 1.1f, new Vector2(w / 2f, 0.1f), _walk + 0.3f, 0.2f, "Fence", go => SceneryPieces.Fence(go, _theme, w));
        }

        return placed;
    }

    private void HarbourFront(float s, int side, double roll)
    {
        if (roll < 0.5 && HarbourHouse(s, side, 1, 2, _half + _walk + 0.6f))
        {
            return;
        }

        if (roll < 0.75)
        {
            Palms(s, side, _half + _walk + HarbourPieces.PalmReach + Dice.Range(_rng, 0f, 1.5f), 1 + _rng.Next(2));
            return;
        }

        if (roll < 0.88)
        {
            Place(s, side, _half + _walk + 1.8f, new Vector2(1.25f, 1.25f), SceneryArt.KerbMargin, 0.4f, "Parasol", go => HarbourPieces.Parasol(go, _rng));
            Place(s + 3f, side, _half + _walk + 2.2f, new Vector2(1.25f, 1.25f), SceneryArt.KerbMargin, 0.4f, "Parasol", go => HarbourPieces.Parasol(go, _rng));
            return;
        }

        SmallFurniture(s, side);
    }

    private void HarbourBack(float s, int side, double roll)
    {
        var lateral = _half + _walk + Dice.Range(_rng, 13f, 20f);
        if (roll < 0.25)
        {
            var columns = 1 + _rng.Next(2);
            var halfLength = columns * (HarbourPieces.ContainerLength + 0.2f) / 2f;
            if (Place(s, side, lateral, new Vector2(halfLength, 2.7f), _walk, 1f, "Containers", go => HarbourPieces.Containers(go, _rng, columns)))
            {
                return;
            }
        }
        else if (roll < 0.47)
        {
            var w = Dice.Range(_rng, 13f, 17f);
            var d = Dice.Range(_rng, 8f, 10f);
            if (Place(s, side, lateral + 2f, new Vector2(w / 2f, d / 2f), _walk, 1f, "Basin", go => HarbourPieces.Basin(go, _rng, w, d)))
            {
                return;
            }
        }
        else if (roll < 0.62)
        {
            var w = Dice.Range(_rng, 8f, 11f);
            var d = Dice.Range(_rng, 8f, 10f);
            if (Place(s, side, lateral, new Vector2((w / 2f) + 0.1f, (d / 2f) + 0.2f), _walk, 1f, "Shed", go => HarbourPieces.Shed(go, _rng, w, d)))
            {
                return;
            }
        }
        else if (roll < 0.78)
        {
            if (HarbourHouse(s, side, 3, 4, lateral - 4f))
            {
                return;
            }
        }
        else if (roll < 0.83)
        {
            var (halfWidth, back, front) = LandmarkArt.Extent(LandmarkKind.HarbourCrane);
            if (Place(s, side, lateral + 8f, new Vector2(halfWidth, (front + back) / 2f), _walk, 1.5f, "Crane", go =>
                {
                    go.transform.localPosition += go.transform.forward * -((front - back) / 2f);
                    LandmarkArt.Build(go, LandmarkKind.HarbourCrane, _rng);
                }))
            {
                return;
            }
        }

        Palms(s, side, lateral, 1);
    }

    private bool HarbourHouse(float s, int side, int minFloors, int maxFloors, float near)
    {
        var w = Dice.Range(_rng, 6.5f, 9.5f);
        var d = Dice.Range(_rng, 6f, 8f);
        var floors = minFloors + _rng.Next(maxFloors - minFloors + 1);

        // The awning and balconies reach out of the front, so the reserved depth grows on both sides alike.
        return Place(s, side, near + (d / 2f) + HarbourPieces.FrontReach, new Vector2((w / 2f) + 0.15f, (d / 2f) + HarbourPieces.FrontReach), _walk, 0.8f, "House",
            go => HarbourPieces.House(go, _theme, _rng, w, d, floors));
    }

    private void Palms(float s, int side, float lateral, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var along = s + ((i - ((count - 1) / 2f)) * 4.5f);
            var sideways = lateral + Dice.Range(_rng, 0f, 1.2f);
            if (Dice.Chance(_rng, 0.8))
            {
                var reach = HarbourPieces.PalmReach;
                Place(along, side, sideways, new Vector2(reach, reach), SceneryArt.KerbMargin, 0.2f, "Palm", go => HarbourPieces.Palm(go, _rng));
            }
            else
            {
                Place(along, side, sideways - 1.2f, new Vector2(0.8f, 0.8f), SceneryArt.KerbMargin, 0.3f, "Agave", go => HarbourPieces.Agave(go, _rng));
            }
        }
    }

    private void Trees(float s, int side, float lateral, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var along = s + ((i - ((count - 1) / 2f)) * 3.2f);
            var sideways = lateral + Dice.Range(_rng, 0f, 1.2f);
            if (_rng.NextDouble() < 0.75)
            {
                Place(along, side, sideways, new Vector2(1.35f, 1.35f), SceneryArt.KerbMargin, 0.4f, "Tree", go => SceneryPieces.Tree(go, _theme, _rng));
            }
            else
            {
                Place(along, side, sideways, new Vector2(0.75f, 0.75f), SceneryArt.KerbMargin, 0.3f, "Bush", go => SceneryPieces.Bush(go, _theme, _rng));
            }
        }
    }

    private void SmallFurniture(float s, int side)
    {
        if (_theme.Style == StreetStyle.Harbour)
        {
            if (_rng.NextDouble() < 0.5)
            {
                Place(s, side, _half + _walk - 0.35f, new Vector2(0.85f, 0.3f), 1f, 0.3f, "Bench", go => SceneryPieces.Bench(go, _theme));
            }
            else
            {
                Place(s, side, _half + _walk + 1.4f, new Vector2(1f, 1f), SceneryArt.KerbMargin, 0.3f, "Crates", go => HarbourPieces.Crates(go, _rng));
            }

            Place(s + 2.5f, side, _half + _walk + 1.2f, new Vector2(0.8f, 0.8f), SceneryArt.KerbMargin, 0.3f, "Agave", go => HarbourPieces.Agave(go, _rng));
            return;
        }

        if (_rng.NextDouble() < 0.5)
        {
            Place(s, side, _half + _walk - 0.35f, new Vector2(0.85f, 0.3f), 1f, 0.3f, "Bench", go => SceneryPieces.Bench(go, _theme));
        }
        else
        {
            Place(s, side, _half + 1.3f, new Vector2(0.2f, 0.2f), SceneryArt.KerbMargin, 0.3f, "Hydrant", SceneryPieces.Hydrant);
        }

        Place(s + 2.5f, side, _half + _walk + 1.2f, new Vector2(0.75f, 0.75f), SceneryArt.KerbMargin, 0.3f, "Bush", go => SceneryPieces.Bush(go, _theme, _rng));
    }

    private void Lamp(float s, int side)
    {
        // The pole stands at the back of the sidewalk; the head reaches 0.87 m back towards the road.
        const float pole = 1.9f;
        Place(s, side, _half + pole - 0.36f, new Vector2(0.25f, 0.52f), SceneryArt.KerbMargin, 0.3f, "Lamp", go =>
        {
            go.transform.localPosition += go.transform.forward * -0.36f;
            SceneryPieces.Lamp(go, _theme);
        });
    }

    /// <summary>
    /// Reserves a footprint centred <paramref name="lateral"/> metres to one side of the route at distance
    /// <paramref name="s"/>, turned to face the road, and builds the item there if the ground is free.
    /// </summary>
    private bool Place(float s, int side, float lateral, Vector2 halfSize, float kerbGap, float spacing, string name, Action<GameObject> build, string? group = null)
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
}
