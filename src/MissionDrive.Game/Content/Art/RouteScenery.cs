using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Walks a route and lines both sides with a street: lamps and small furniture at the kerb, houses or city
/// blocks, trees and fences behind the sidewalk, a back row further out. Every item is placed only where
/// the site plan says its whole footprint is free.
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

    public RouteScenery(IReadOnlyList<Vector3> route, MapTheme theme, int seed, SitePlan plan, GameObject root)
    {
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
        var length = Polyline.Length(_route);
        var lampIndex = 0;
        for (var s = 4f; s < length; s += 14f)
        {
            Lamp(s, (lampIndex++ % 2 == 0) ? 1 : -1);
        }

        for (var s = Dice.Range(_rng, 1f, 4f); s < length; s += Dice.Range(_rng, 7f, 11f))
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
        for (var s = 2f; s < length; s += 5f)
        {
            Trees(s, 1, _half + _walk + 1.4f, 1);
            Trees(s + 2.5f, -1, _half + _walk + 1.4f, 1);
        }
    }

    private void FrontItem(float s, int side)
    {
        var roll = _rng.NextDouble();
        if (_theme.City)
        {
            if (roll < 0.7 && CityBlock(s, side, 2, 6, _half + _walk + 1.3f))
            {
                return;
            }

            if (roll < 0.85)
            {
                Trees(s, side, _half + 2.3f, 1);
                return;
            }

            SmallFurniture(s, side);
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
        if (_theme.City)
        {
            if (!CityBlock(s, side, 5, 12, _half + _walk + Dice.Range(_rng, 15f, 19f)))
            {
                Trees(s, side, _half + _walk + 14f, 1);
            }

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

    private bool CityBlock(float s, int side, int minFloors, int maxFloors, float near)
    {
        var w = Dice.Range(_rng, 8f, 13f);
        var d = Dice.Range(_rng, 8f, 12f);
        var floors = minFloors + _rng.Next(maxFloors - minFloors + 1);

        // The awning reaches 1.1 m out of the front, so the reserved depth grows on both sides alike.
        return Place(s, side, near + (d / 2f), new Vector2((w / 2f) + 0.1f, (d / 2f) + 1.2f), _walk, 0.8f, "Block",
            go => SceneryPieces.CityBlock(go, _theme, _rng, w, d, floors));
    }

    private void Trees(float s, int side, float lateral, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var along = s + ((i - ((count - 1) / 2f)) * 3.2f);
            var sideways = lateral + Dice.Range(_rng, 0f, 1.2f);
            if (_theme.City || _rng.NextDouble() < 0.75)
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
    private bool Place(float s, int side, float lateral, Vector2 halfSize, float kerbGap, float spacing, string name, Action<GameObject> build)
    {
        var (point, forward) = Polyline.Sample(_route, s);
        var outward = Polyline.RightOf(forward) * side;
        var center = point + (outward * lateral);
        var yaw = Polyline.YawDegrees(-outward);
        if (!_plan.TryTake(new Footprint(new Vector2(center.X, center.Z), halfSize, yaw), kerbGap, spacing))
        {
            return false;
        }

        var go = ShapeKit.Part(_root.transform, name, center, new Vector3(0, yaw, 0));
        build(go);
        return true;
    }
}
