using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Where a landmark goes: beside <see cref="RoadPoint"/> on the <see cref="Outward"/> side (flat, unit length),
/// its front <see cref="Distance"/> metres from the road's centre line, facing the road.
/// </summary>
/// <param name="Label">Names the landmark in an error line when it does not fit there.</param>
public readonly record struct LandmarkSite(LandmarkKind Kind, Vector3 RoadPoint, Vector3 Outward, float Distance, string Label);
