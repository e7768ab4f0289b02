using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Pooling;

/// <summary>An instance a pool takes back at <see cref="Due"/> (scaled game time), unless it came back and went out again meanwhile.</summary>
internal readonly record struct TimedDespawn(GameObject Instance, PooledInstance Record, int Generation, double Due);
