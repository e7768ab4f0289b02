using System.Numerics;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Tests.Art;

/// <summary>
/// A route that tests placement hard: a straight, a smooth right-hand arc, another straight and a sharp
/// corner, crossed by two traffic roads, with a stage site reserved next to it.
/// </summary>
internal static class StreetFixture
{
    public static readonly IReadOnlyList<Vector3> Route = BuildRoute();

    public static readonly IReadOnlyList<IReadOnlyList<Vector3>> Crossings =
    [
        [new Vector3(-90, 0, 60), new Vector3(90, 0, 60)],
        [new Vector3(110, 0, 60), new Vector3(95, 0, 240)],
    ];

    public static readonly IReadOnlyList<ClearZone> Zones = [new ClearZone(new Vector3(14, 0, 30), 7f)];

    private static List<Vector3> BuildRoute()
    {
        var points = new List<Vector3> { Vector3.Zero, new(0, 0, 100) };

        // A 30 m radius arc turning from +Z to +X, sampled like a spline every 3 degrees.
        for (var deg = 3; deg <= 90; deg += 3)
        {
            var a = deg * MathF.PI / 180f;
            points.Add(new Vector3(30f - (30f * MathF.Cos(a)), 0, 100f + (30f * MathF.Sin(a))));
        }

        points.Add(new Vector3(160, 0, 130));
        points.Add(new Vector3(200, 0, 200));
        return points;
    }
}
