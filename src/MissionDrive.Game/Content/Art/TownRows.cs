/*
 * Decides what stands at a given distance along one side of a town street. Front, Back and Fill
 * draw from the generator shared with StreetPlots and ask Place for ground; Place builds at once
 * or returns false, and a refused piece is left out. Since a refusal also skips the draws its
 * builder would have made, the result depends on the order of calls as well as the seed.
 */
using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>The green town's street: gabled houses with fences, trees and bushes, benches and hydrants, firs behind.</summary>
internal sealed class TownRows : IStreetRows
{
    private readonly StreetPlots _plots;
    private readonly Random _rng;

    public TownRows(StreetPlots plots)
    {
        _plots = plots;
        _rng = plots.Rng;
    }

    public (float Nearest, float Farthest) FrontSpacing => (7f, 11f);

    public float FillStep => 5f;

    public void Begin(float length)
    {
    }

    public void Front(float s, int side)
    {
        var roll = _rng.NextDouble();
        // One roll picks the kind: 55% try a house, 30% trees, 15% furniture. A house that finds
        // no room falls through to trees, since its roll is below 0.85 too.
        if (roll < 0.55 && House(s, side))
        {
            return;
        }

        if (roll < 0.85)
        {
            Trees(s, side, StreetPlots.Half + StreetPlots.Walk + Dice.Range(_rng, 1.6f, 3.5f), 1 + _rng.Next(3));
            return;
        }

        SmallFurniture(s, side);
    }

    public void Back(float s, int side)
    {
        var lateral = StreetPlots.Half + StreetPlots.Walk + Dice.Range(_rng, 13f, 24f);
        if (_rng.NextDouble() < 0.5)
        {
            _plots.Place(s, side, lateral, new Vector2(1.55f, 1.55f), StreetPlots.Walk, 1f, "Pine", go => SceneryPieces.Pine(go, _rng));
        }
        else
        {
            Trees(s, side, lateral, 2);
        }
    }

    public void Fill(float s, int side) => Trees(s, side, StreetPlots.Half + StreetPlots.Walk + 1.4f, 1);

    private bool House(float s, int side)
    {
        var w = Dice.Range(_rng, 6f, 8.5f);
        var d = Dice.Range(_rng, 6f, 7.5f);
        var floors = 1 + _rng.Next(2);
        var near = StreetPlots.Half + StreetPlots.Walk + 2.6f;
        // Place takes the footprint's centre, so half the depth is added to keep the front wall at
        // near whatever the depth. The margins hold the roof's overhang.
        var placed = _plots.Place(s, side, near + (d / 2f), new Vector2((w / 2f) + 0.25f, (d / 2f) + 0.35f), StreetPlots.Walk + 1f, 1.5f, "House",
            go => SceneryPieces.House(go, _plots.Theme, _rng, w, d, floors));
        if (placed && _rng.NextDouble() < 0.6)
        {
            _plots.Place(s, side, near - 1.1f, new Vector2(w / 2f, 0.1f), StreetPlots.Walk + 0.3f, 0.2f, "Fence", go => SceneryPieces.Fence(go, _plots.Theme, w));
        }

        return placed;
    }

    private void Trees(float s, int side, float lateral, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Centres the row on s: three pieces stand at -3.2, 0 and 3.2, two at ±1.6. On a
            // straight road the step fits a 2.7 m tree footprint and its 0.4 m spacing.
            var along = s + ((i - ((count - 1) / 2f)) * 3.2f);
            var sideways = lateral + Dice.Range(_rng, 0f, 1.2f);
            if (_rng.NextDouble() < 0.75)
            {
                _plots.Place(along, side, sideways, new Vector2(1.35f, 1.35f), SceneryArt.KerbMargin, 0.4f, "Tree", go => SceneryPieces.Tree(go, _plots.Theme, _rng));
            }
            else
            {
                _plots.Place(along, side, sideways, new Vector2(0.75f, 0.75f), SceneryArt.KerbMargin, 0.3f, "Bush", go => SceneryPieces.Bush(go, _plots.Theme, _rng));
            }
        }
    }

    private void SmallFurniture(float s, int side)
    {
        if (_rng.NextDouble() < 0.5)
        {
            _plots.Place(s, side, StreetPlots.Half + StreetPlots.Walk - 0.35f, new Vector2(0.85f, 0.3f), 1f, 0.3f, "Bench", go => SceneryPieces.Bench(go, _plots.Theme));
        }
        else
        {
            _plots.Place(s, side, StreetPlots.Half + 1.3f, new Vector2(0.2f, 0.2f), SceneryArt.KerbMargin, 0.3f, "Hydrant", SceneryPieces.Hydrant);
        }

        // Tried whether or not the bench or hydrant found room.
        _plots.Place(s + 2.5f, side, StreetPlots.Half + StreetPlots.Walk + 1.2f, new Vector2(0.75f, 0.75f), SceneryArt.KerbMargin, 0.3f, "Bush", go => SceneryPieces.Bush(go, _plots.Theme, _rng));
    }
}
