namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>A bullet from the police car's gun.</summary>
public sealed class BulletShell : ShellBase
{
}
