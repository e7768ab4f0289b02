namespace MissionDrive.Engine.Scenes;

/// <summary>How much a world holds at one moment: what must come back to the same numbers when a scene is built again.</summary>
public readonly record struct WorldCensus(int Objects, int Components, int Tweens, int Routines, int Colliders, int Shapes, int Batches, int Pools);
