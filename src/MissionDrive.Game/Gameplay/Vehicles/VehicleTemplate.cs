using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>A player vehicle template with the catalogue id and type it is picked by.</summary>
public sealed record VehicleTemplate(int Id, VehicleType Type, Prefab Prefab);
