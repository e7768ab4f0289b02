using System.Globalization;

namespace MissionDrive.Game.Data;

/// <summary>
/// Puts a loaded record back inside the rules the game is played by, so no hand-edited or damaged value
/// can leave a scene without a mission or a vehicle: a saved level outside the mission table starts the
/// first mission; a count below 0 reads as 0; an equipped vehicle that is not in the catalogue under its
/// type gives way to the first owned vehicle of the type, else the catalogue's first of the type; an equip
/// entry of no known type and an equipped trail that is not in the table are dropped.
/// </summary>
internal static class KivConfigRepair
{
    /// <summary>Mends <paramref name="config"/> (whose sub-records all exist) in place; says what was mended, or nothing.</summary>
    public static List<string> Mend(KivConfig config)
    {
        var mended = new List<string>();
        var game = config.GameData!;
        var mission = config.MissionData!;
        game.Money = NotNegative(game.Money, "GameData.Money", mended);
        game.NumberPlay = NotNegative(game.NumberPlay, "GameData.NumberPlay", mended);
        mission.NumberKey = NotNegative(mission.NumberKey, "MissionData.NumberKey", mended);

        if (MissionModels.GetConfig(mission.CurrentLevel) == null)
        {
            var first = MissionModels.DataList[0].Level;
            mended.Add("MissionData.CurrentLevel " + Number(mission.CurrentLevel) + " is no mission, so mission " + Number(first) + " is next");
            mission.CurrentLevel = first;
        }

        MendEquips(config, mended);

        var trails = config.TrailsData!;
        if (trails.EquipId != 0 && TrailsModels.GetConfig(trails.EquipId) == null)
        {
            mended.Add("TrailsData.EquipId " + Number(trails.EquipId) + " is no trail, so none is equipped");
            trails.EquipId = 0;
        }

        return mended;
    }

    private static void MendEquips(KivConfig config, List<string> mended)
    {
        var vehicles = config.VehicleData!;
        var equips = vehicles.Equips;
        for (var i = equips.Count - 1; i >= 0; i--)
        {
            var equip = equips[i];
            if (!Enum.IsDefined(equip.Type))
            {
                mended.Add("VehicleData.Equips[" + Number(i) + "] is of no vehicle type, so it is dropped");
                equips.RemoveAt(i);
                continue;
            }

            if (VehicleModels.GetConfig(equip.Id)?.Type != equip.Type)
            {
                var id = VehicleModels.FirstOwnedOrListed(equip.Type);
                mended.Add("equipped " + equip.Type + " " + Number(equip.Id) + " is not in the catalogue, so vehicle " + Number(id) + " is used");
                equip.Id = id;
            }
        }
    }

    private static int NotNegative(int value, string field, List<string> mended)
    {
        if (value >= 0)
        {
            return value;
        }

        mended.Add(field + " " + Number(value) + " reads as 0");
        return 0;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
