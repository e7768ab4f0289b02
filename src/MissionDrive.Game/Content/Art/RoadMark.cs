using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>A line painted square across the route at <paramref name="Center"/>, the route running along <paramref name="Forward"/> there.</summary>
public readonly record struct RoadMark(Vector3 Center, Vector3 Forward);
