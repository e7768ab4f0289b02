namespace MissionDrive.Game.Gameplay.Level;

/// <summary>Collider tags the game tests contacts against.</summary>
public static class Tags
{
    public const string Enemy = "Enemy";

    public const string Vehicle = "Vehicle";

    public const string Target = "Target";
}
