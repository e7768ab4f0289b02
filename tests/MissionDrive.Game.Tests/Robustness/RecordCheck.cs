using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Robustness;

/// <summary>
/// Whether the save record a run left behind is one the game can go on with: in a world of its own,
/// the record reloads from the store without a complaint, and its values keep the game's rules.
/// </summary>
internal static class RecordCheck
{
    /// <summary>The faults of the stored record, one line each; empty when it is sound.</summary>
    public static List<string> Faults(IPreferenceStore store)
    {
        var faults = new List<string>();
        var text = store.GetString(KivSave.Key);
        if (text.Length == 0)
        {
            faults.Add("no record stored under \"" + KivSave.Key + "\"");
            return faults;
        }

        if (store.HasKey(KivSave.CorruptKey))
        {
            faults.Add("a record was kept aside as unreadable");
        }

        using var world = World.Enter(new World(null));
        using var use = Preferences.Use(store);
        using var log = Log.Capture();
        var config = KivSave.KivConfig;
        faults.AddRange(log.Errors.Select(e => "reload: " + e));

        var money = config.GameData!.Money;
        if (money < 0)
        {
            faults.Add("money " + money);
        }

        var mission = config.MissionData!;
        if (MissionModels.GetConfig(mission.CurrentLevel) == null)
        {
            faults.Add("saved level " + mission.CurrentLevel + " is not in the mission table");
        }

        if (mission.NumberKey < 0)
        {
            faults.Add("keys " + mission.NumberKey);
        }

        var vehicles = config.VehicleData!;
        if (vehicles.Owners.Distinct().Count() != vehicles.Owners.Count)
        {
            faults.Add("an owned vehicle is listed twice");
        }

        foreach (var id in vehicles.Owners.Where(id => VehicleModels.GetConfig(id) == null))
        {
            faults.Add("owned vehicle " + id + " is not in the catalogue");
        }

        foreach (var equip in vehicles.Equips)
        {
            if (!vehicles.Owners.Contains(equip.Id))
            {
                faults.Add("equipped " + equip.Type + " " + equip.Id + " is not owned");
            }
            else if (VehicleModels.GetConfig(equip.Id)?.Type != equip.Type)
            {
                faults.Add("equipped " + equip.Type + " " + equip.Id + " is a vehicle of another type");
            }
        }

        if (vehicles.Equips.Select(e => e.Type).Distinct().Count() != vehicles.Equips.Count)
        {
            faults.Add("a vehicle type is equipped twice");
        }

        var trails = config.TrailsData!;
        if (trails.EquipId != 0 && !trails.Owners.Any(o => o.Id == trails.EquipId && o.IsBuy))
        {
            faults.Add("equipped trail " + trails.EquipId + " is not owned");
        }

        return faults;
    }
}
