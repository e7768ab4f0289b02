using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// The harbour town's street: the sea along one side beyond a promenade, whitewashed houses, palms and café
/// parasols behind the sidewalk, and a back row of containers, basins with boats, boat sheds, taller houses and
/// now and then a crane.
/// </summary>
internal sealed class HarbourRows : IStreetRows
{
    private readonly StreetPlots _plots;
    private readonly Random _rng;
    private readonly int _seaSide;

    /// <param name="seaSide">1 puts the sea on the right of the route, -1 on the left, 0 lets the dice choose.</param>
    public HarbourRows(StreetPlots plots, int seaSide)
    {
        _plots = plots;
        _rng = plots.Rng;
        _seaSide = seaSide;
    }

    // Plots are narrower than in the town, so the front row is tighter.
    public (float Nearest, float Farthest) FrontSpacing => (5f, 8f);

    public float FillStep => 8f;

    public void Begin(float length)
    {
        var pick = _rng.Next(2) == 0 ? 1 : -1;
        Shore(length, _seaSide != 0 ? Math.Sign(_seaSide) : pick);
    }

    public void Front(float s, int side)
    {
        var roll = _rng.NextDouble();
        if (roll < 0.5 && House(s, side, 1, 2, StreetPlots.Half + StreetPlots.Walk + 0.6f))
        {
            return;
        }

        if (roll < 0.75)
        {
            Palms(s, side, StreetPlots.Half + StreetPlots.Walk + HarbourPieces.PalmReach + Dice.Range(_rng, 0f, 1.5f), 1 + _rng.Next(2));
            return;
        }

        if (roll < 0.88)
        {
            _plots.Place(s, side, StreetPlots.Half + StreetPlots.Walk + 1.8f, new Vector2(1.25f, 1.25f), SceneryArt.KerbMargin, 0.4f, "Parasol", go => HarbourPieces.Parasol(go, _rng));
            _plots.Place(s + 3f, side, StreetPlots.Half + StreetPlots.Walk + 2.2f, new Vector2(1.25f, 1.25f), SceneryArt.KerbMargin, 0.4f, "Parasol", go => HarbourPieces.Parasol(go, _rng));
            return;
        }

        SmallFurniture(s, side);
    }

    public void Back(float s, int side)
    {
        var roll = _rng.NextDouble();
        var lateral = StreetPlots.Half + StreetPlots.Walk + Dice.Range(_rng, 13f, 20f);
        var placed = roll switch
        {
            < 0.25 => Containers(s, side, lateral),
            < 0.47 => Basin(s, side, lateral + 2f),
            < 0.62 => Shed(s, side, lateral),
            < 0.78 => House(s, side, 3, 4, lateral - 4f),
            < 0.83 => Crane(s, side, lateral + 8f),
            _ => false,
        };
        if (!placed)
        {
            Palms(s, side, lateral, 1);
        }
    }

    public void Fill(float s, int side) => Palms(s, side, StreetPlots.Half + StreetPlots.Walk + HarbourPieces.PalmReach, 1);

    /// <summary>
    /// The sea along one side, beyond a promenade as wide as a row of palms: a quay with bollards and the odd
    /// moored boat, in tiles laid along the route that overlap a little, each only where it keeps clear of the roads.
    /// </summary>
    private void Shore(float length, int side)
    {
        const float step = 9f;
        const float tile = 13f;
        const float depth = 28f;
        var quay = StreetPlots.Half + StreetPlots.Walk + (2f * HarbourPieces.PalmReach) + 1.5f;
        for (var s = 0f; s < length + step; s += step)
        {
            var moored = Dice.Chance(_rng, 0.3);
            var seed = _rng.Next();
            _plots.Place(s, side, quay + (depth / 2f), new Vector2(tile / 2f, depth / 2f), StreetPlots.Walk, 1f, "Sea", go => HarbourPieces.Sea(go, new Random(seed), tile, depth, moored), "Sea");
        }
    }

    private bool House(float s, int side, int minFloors, int maxFloors, float near)
    {
        var w = Dice.Range(_rng, 6.5f, 9.5f);
        var d = Dice.Range(_rng, 6f, 8f);
        var floors = minFloors + _rng.Next(maxFloors - minFloors + 1);

        // The awning and balconies reach out of the front, so the reserved depth grows on both sides alike.
        return _plots.Place(s, side, near + (d / 2f) + HarbourPieces.FrontReach, new Vector2((w / 2f) + 0.15f, (d / 2f) + HarbourPieces.FrontReach), StreetPlots.Walk, 0.8f, "House",
            go => HarbourPieces.House(go, _plots.Theme, _rng, w, d, floors));
    }

    private bool Containers(float s, int side, float lateral)
    {
        var columns = 1 + _rng.Next(2);
        var halfLength = columns * (HarbourPieces.ContainerLength + 0.2f) / 2f;
        return _plots.Place(s, side, lateral, new Vector2(halfLength, 2.7f), StreetPlots.Walk, 1f, "Containers", go => HarbourPieces.Containers(go, _rng, columns));
    }

    private bool Basin(float s, int side, float lateral)
    {
        var w = Dice.Range(_rng, 13f, 17f);
        var d = Dice.Range(_rng, 8f, 10f);
        return _plots.Place(s, side, lateral, new Vector2(w / 2f, d / 2f), StreetPlots.Walk, 1f, "Basin", go => HarbourPieces.Basin(go, _rng, w, d));
    }

    private bool Shed(float s, int side, float lateral)
    {
        var w = Dice.Range(_rng, 8f, 11f);
        var d = Dice.Range(_rng, 8f, 10f);
        return _plots.Place(s, side, lateral, new Vector2((w / 2f) + 0.1f, (d / 2f) + 0.2f), StreetPlots.Walk, 1f, "Shed", go => HarbourPieces.Shed(go, _rng, w, d));
    }

    private bool Crane(float s, int side, float lateral)
    {
        // The crane's ground reaches further back than to the front, so its origin sits off the plot's centre.
        var (halfWidth, back, front) = LandmarkArt.Extent(LandmarkKind.HarbourCrane);
        return _plots.Place(s, side, lateral, new Vector2(halfWidth, (front + back) / 2f), StreetPlots.Walk, 1.5f, "Crane", go =>
        {
            go.transform.LocalPosition += go.transform.Forward * -((front - back) / 2f);
            LandmarkArt.Build(go, LandmarkKind.HarbourCrane, _rng);
        });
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
                _plots.Place(along, side, sideways, new Vector2(reach, reach), SceneryArt.KerbMargin, 0.2f, "Palm", go => HarbourPieces.Palm(go, _rng));
            }
            else
            {
                _plots.Place(along, side, sideways - 1.2f, new Vector2(0.8f, 0.8f), SceneryArt.KerbMargin, 0.3f, "Agave", go => HarbourPieces.Agave(go, _rng));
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
            _plots.Place(s, side, StreetPlots.Half + StreetPlots.Walk + 1.4f, new Vector2(1f, 1f), SceneryArt.KerbMargin, 0.3f, "Crates", go => HarbourPieces.Crates(go, _rng));
        }

        _plots.Place(s + 2.5f, side, StreetPlots.Half + StreetPlots.Walk + 1.2f, new Vector2(0.8f, 0.8f), SceneryArt.KerbMargin, 0.3f, "Agave", go => HarbourPieces.Agave(go, _rng));
    }
}
