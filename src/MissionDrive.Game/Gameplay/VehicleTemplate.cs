using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay;

/// <summary>A player vehicle template with the catalogue id and type it is picked by.</summary>
public sealed record VehicleTemplate(int Id, VehicleType Type, Prefab Prefab);
