using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Levels;

/// <summary>A stage and the marker on the route that starts it.</summary>
public sealed record LevelStage
{
    public LevelStageKind Kind { get; init; }

    /// <summary>Where the marker sits on the route.</summary>
    public float At { get; init; }

    /// <summary>The stage's place in the call sequence.</summary>
    public int Index { get; init; }

    /// <summary>Prepared when play starts and its start reports counted.</summary>
    public bool InStartList { get; init; }

    /// <summary>Its finish reports count towards the win.</summary>
    public bool InFinishList { get; init; }

    /// <summary>Drop-off destination (route frame of the marker); absent for a pick-up.</summary>
    public float[]? Target { get; init; }

    /// <summary>Passengers (car stages).</summary>
    public IReadOnlyList<LevelCharacter> Characters { get; set; } = Array.Empty<LevelCharacter>();

    /// <summary>Patient groups carried by doctors (ambulance stages).</summary>
    public IReadOnlyList<LevelPatient> Patients { get; set; } = Array.Empty<LevelPatient>();

    /// <summary>Burning site (fire stages).</summary>
    public LevelFireSite? FireSite { get; init; }

    /// <summary>Robber groups (police stages).</summary>
    public IReadOnlyList<LevelRobbers> Robbers { get; set; } = Array.Empty<LevelRobbers>();

    /// <summary>Loading or delivery point (truck stages).</summary>
    public LevelCargo? Cargo { get; init; }

    /// <summary>What a truck stage loads or delivers; a delivery brings the goods of the loading before it.</summary>
    public TruckGoodsType GoodsType { get; init; }
}
