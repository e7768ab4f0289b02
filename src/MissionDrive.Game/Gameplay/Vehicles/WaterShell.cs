namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>A gob of water from the fire truck's cannon.</summary>
public sealed class WaterShell : ShellBase
{
}
