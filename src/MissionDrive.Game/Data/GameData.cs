namespace MissionDrive.Game.Data;

public sealed class GameData
{
    /// <summary>Gold; never below 0.</summary>
    public int Money;

    /// <summary>From region detection; none until detected.</summary>
    public string? CountryCode;

    /// <summary>Wins counted toward the vehicle-claim offer.</summary>
    public int NumberPlay;
}
