using System.Globalization;

namespace MissionDrive.Game.Data;

/// <summary>
/// Puts a loaded record back inside the rules the game is played by, so no hand-edited or damaged value
/// can leave a scene without a mission or a vehicle: a saved level outside the mission table starts the
/// first mission; a count below 0 reads as 0; an equipped vehicle that is not in the catalogue under its
/// type gives way to the first owned vehicle of the type, else the catalogue's first of the type; an equip
/// entry of no known type and an equipped trail that is not in the table are dropped; a trail's number past the
/// range of a float (read as infinity, which no save can write) reads as 0.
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

        for (var i = 0; i < trails.Owners.Count; i++)
        {
            var owner = trails.Owners[i];
            var at = "TrailsData.Owners[" + Number(i) + "].";
            owner.FireRate = Finite(owner.FireRate, at + nameof(TrailsOwner.FireRate), mended);
            owner.LaunchSpeed = Finite(owner.LaunchSpeed, at + nameof(TrailsOwner.LaunchSpeed), mended);
        }

        return mended;
    }

    /// <summary>
    /// After a damaged record was read in part: the starting vehicles are owned again, an equipped vehicle is owned,
    /// and every type has an owned vehicle equipped (its first owned one where the record lost its entry). Ids that
    /// still read are kept; says what was given back.
    /// </summary>
    public static void KeepStartingVehicles(KivConfig config, List<string> mended)
    {
        var vehicles = config.VehicleData!;
        var given = new List<int>();
        foreach (var (id, _) in KivSave.StartingVehicles)
        {
            Own(vehicles, id, given);
        }

        foreach (var equip in vehicles.Equips)
        {
            Own(vehicles, equip.Id, given);
        }

        if (given.Count > 0)
        {
            mended.Add("vehicles " + string.Join(", ", given.Select(Number)) + " are owned again");
        }

        foreach (var type in Enum.GetValues<VehicleType>())
        {
            if (!vehicles.Equips.Exists(e => e.Type == type))
            {
                var id = VehicleModels.FirstOwnedOrListed(type);
                vehicles.Equips.Add(new VehicleEquip { Type = type, Id = id });
                mended.Add(type + " " + Number(id) + " is equipped again");
            }
        }
    }

    private static void Own(VehicleData vehicles, int id, List<int> given)
    {
        if (!vehicles.Owners.Contains(id))
        {
            vehicles.Owners.Add(id);
            given.Add(id);
        }
    }

    private static float Finite(float value, string field, List<string> mended)
    {
        if (float.IsFinite(value))
        {
            return value;
        }

        mended.Add(field + " " + value.ToString(CultureInfo.InvariantCulture) + " reads as 0");
        return 0f;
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
