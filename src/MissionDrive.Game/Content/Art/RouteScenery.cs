using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Walks a route and lines both sides with a street in the map's style: the level's landmarks first, then lamps
/// at the kerb, the front row behind the sidewalk, the back row further out and greenery in the gaps left. What
/// each row holds is the style's (<see cref="TownRows"/>, <see cref="HarbourRows"/>); every item is placed only
/// where the site plan says its whole footprint is free.
/// </summary>
internal sealed class RouteScenery
{
    private readonly StreetPlots _plots;
    private readonly IStreetRows _rows;
    private readonly IReadOnlyList<LandmarkSite> _landmarks;

    public RouteScenery(IReadOnlyList<Vector3> route, MapTheme theme, int seed, SitePlan plan, GameObject root, IReadOnlyList<LandmarkSite> landmarks, int seaSide)
    {
        _plots = new StreetPlots(route, theme, seed, plan, root);
        _rows = theme.Style == StreetStyle.Harbour ? new HarbourRows(_plots, seaSide) : new TownRows(_plots);
        _landmarks = landmarks;
    }

    public void Build()
    {
        for (var i = 0; i < _landmarks.Count; i++)
        {
            _plots.Landmark(_landmarks[i]);
        }

        var rng = _plots.Rng;
        var length = _plots.Length;
        _rows.Begin(length);
        var lampIndex = 0;
        for (var s = 4f; s < length; s += 14f)
        {
            Lamp(s, (lampIndex++ % 2 == 0) ? 1 : -1);
        }

        var (nearest, farthest) = _rows.FrontSpacing;
        for (var s = Dice.Range(rng, 1f, 4f); s < length; s += Dice.Range(rng, nearest, farthest))
        {
            _rows.Front(s, 1);
            _rows.Front(s + Dice.Range(rng, -2f, 2f), -1);
        }

        for (var s = Dice.Range(rng, 0f, 6f); s < length + 10f; s += Dice.Range(rng, 8f, 14f))
        {
            _rows.Back(s, 1);
            _rows.Back(s + Dice.Range(rng, -3f, 3f), -1);
        }

        // Greenery in the holes the first passes left next to the sidewalk, so no stretch looks bare.
        var step = _rows.FillStep;
        for (var s = 2f; s < length; s += step)
        {
            _rows.Fill(s, 1);
            _rows.Fill(s + (step / 2f), -1);
        }
    }

    private void Lamp(float s, int side)
    {
        // The pole stands at the back of the sidewalk; the head reaches 0.87 m back towards the road.
        const float pole = 1.9f;
        _plots.Place(s, side, StreetPlots.Half + pole - 0.36f, new Vector2(0.25f, 0.52f), SceneryArt.KerbMargin, 0.3f, "Lamp", go =>
        {
            go.transform.LocalPosition += go.transform.Forward * -0.36f;
            SceneryPieces.Lamp(go, _plots.Theme);
        });
    }
}
