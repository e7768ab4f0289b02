using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>A round spot on the ground that scenery must leave free (a stage site, a hospital, a bus stop).</summary>
public readonly record struct ClearZone(Vector3 Center, float Radius);
