using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Screens;

/// <summary>"LEVEL N" and the kind of job at the top of the play screen, for the mission the game manager holds.</summary>
public sealed class LevelTitle : Component
{
    private MissionConfig? _shown;

    public Text? Level;

    public Text? Mission;

    protected override void Update()
    {
        var mission = GameManager.HasInstance ? GameManager.Instance.CurrentMission : null;
        if (ReferenceEquals(mission, _shown))
        {
            return;
        }

        // Texts are built only when the mission changes, never per frame.
        _shown = mission;
        if (Level != null)
        {
            Level.Value = mission == null ? string.Empty : "LEVEL " + (mission.Level + 1).ToString(CultureInfo.InvariantCulture);
        }

        if (Mission != null)
        {
            Mission.Value = mission == null ? string.Empty : MissionName(mission.Type);
        }
    }

    public static string MissionName(VehicleType type) => type switch
    {
        VehicleType.Car => "Taxi ride",
        VehicleType.Ambulance => "Ambulance call",
        VehicleType.FireTruck => "Fire alarm",
        VehicleType.Police => "Police chase",
        VehicleType.Truck => "Delivery run",
        VehicleType.Airplane => "Flight",
        _ => "Air rescue",
    };
}
