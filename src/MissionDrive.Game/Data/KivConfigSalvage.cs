using System.Globalization;
using System.Text.Json.Nodes;

namespace MissionDrive.Game.Data;

/// <summary>
/// Reads a save document that the normal reader refused, field by field: every sub-record, list entry and
/// field that reads as its type is kept, the rest take their defaults and are named in <see cref="Lost"/>.
/// An equip entry without a readable type or id, and a trail entry without a readable id, are left out,
/// since the rest of such an entry means nothing. A whole number beyond the range of an int is held at the nearer end of it;
/// a number beyond the range of a float, where a float belongs, takes its default.
/// </summary>
internal sealed class KivConfigSalvage
{
    private readonly List<string> _lost = new();

    private KivConfigSalvage()
    {
    }

    /// <summary>The fields that could not be read, as paths such as "GameData.Money" or "VehicleData.Owners[2]".</summary>
    public IReadOnlyList<string> Lost => _lost;

    /// <summary>Whether the text is a JSON object at all; when not, nothing was read and the record is a fresh one.</summary>
    public bool IsObject { get; private set; }

    /// <summary>The byte offset where the text stops being well formed (it ends early or goes wrong there), or -1.</summary>
    public long BrokenAt { get; private set; }

    public KivConfig Config { get; private set; } = new();

    public static KivConfigSalvage Read(string text)
    {
        var salvage = new KivConfigSalvage();
        var tree = PartialJson.Read(text, out var brokenAt, out var skipped);
        salvage.BrokenAt = brokenAt;
        salvage._lost.AddRange(skipped);
        if (tree is JsonObject root)
        {
            salvage.IsObject = true;
            salvage.Config = salvage.ReadConfig(root);
        }

        return salvage;
    }

    private KivConfig ReadConfig(JsonObject root)
    {
        var config = new KivConfig
        {
            GameData = Record(root, "GameData", "", ReadGameData),
            VehicleData = Record(root, "VehicleData", "", ReadVehicleData),
            MissionData = Record(root, "MissionData", "", ReadMissionData),
            TrailsData = Record(root, "TrailsData", "", ReadTrailsData),
            IsRemoveAds = Bool(root, "IsRemoveAds", ""),
            IsFirst = Bool(root, "IsFirst", ""),
            IsSecond = Bool(root, "IsSecond", ""),
        };

        // Without game data the loader would start the other sub-records empty; here they were read, so keep them.
        config.GameData ??= new GameData();
        return config;
    }

    private GameData ReadGameData(JsonObject o, string path) => new()
    {
        Money = Int(o, "Money", path),
        CountryCode = Text(o, "CountryCode", path),
        NumberPlay = Int(o, "NumberPlay", path),
    };

    private VehicleData ReadVehicleData(JsonObject o, string path) => new()
    {
        Equips = List<VehicleEquip>(o, "Equips", path, ReadEquip),
        Owners = List<int>(o, "Owners", path, (JsonNode? node, string _, out int id) => IntValue(node, out id)),
    };

    private delegate bool EntryReader<T>(JsonNode? node, string path, out T entry);

    private static bool ReadEquip(JsonNode? node, string path, out VehicleEquip equip)
    {
        equip = null!;
        if (node is not JsonObject o || !TypeValue(o["Type"], out var type) || !IntValue(o["Id"], out var id))
        {
            return false;
        }

        equip = new VehicleEquip { Type = type, Id = id };
        return true;
    }

    private MissionData ReadMissionData(JsonObject o, string path) => new()
    {
        CurrentLevel = Int(o, "CurrentLevel", path),
        NumberKey = Int(o, "NumberKey", path),
    };

    private TrailsData ReadTrailsData(JsonObject o, string path) => new()
    {
        EquipId = Int(o, "EquipId", path),
        Owners = List<TrailsOwner>(o, "Owners", path, ReadTrailsOwner),
    };

    private bool ReadTrailsOwner(JsonNode? node, string path, out TrailsOwner owner)
    {
        owner = null!;
        if (node is not JsonObject o || !IntValue(o["Id"], out var id))
        {
            return false;
        }

        owner = new TrailsOwner
        {
            Id = id,
            IsBuy = Bool(o, "IsBuy", path),
            FireRate = Float(o, "FireRate", path),
            LaunchSpeed = Float(o, "LaunchSpeed", path),
            UpgradeCount = Int(o, "UpgradeCount", path),
        };
        return true;
    }

    private T? Record<T>(JsonObject o, string name, string path, Func<JsonObject, string, T> read)
        where T : class
    {
        if (!Present(o, name, out var node) || node == null)
        {
            return null;
        }

        if (node is JsonObject record)
        {
            return read(record, path + name + ".");
        }

        Lose(path + name);
        return null;
    }

    /// <summary>The entries that read; a null or absent list is an empty one.</summary>
    private List<T> List<T>(JsonObject o, string name, string path, EntryReader<T> read)
    {
        var list = new List<T>();
        if (!Present(o, name, out var node) || node == null)
        {
            return list;
        }

        if (node is not JsonArray array)
        {
            Lose(path + name);
            return list;
        }

        for (var i = 0; i < array.Count; i++)
        {
            var at = path + name + "[" + i.ToString(CultureInfo.InvariantCulture) + "]";
            if (read(array[i], at + ".", out var entry))
            {
                list.Add(entry);
            }
            else
            {
                Lose(at);
            }
        }

        return list;
    }

    private int Int(JsonObject o, string name, string path)
    {
        if (!Present(o, name, out var node))
        {
            return 0;
        }

        if (IntValue(node, out var value))
        {
            return value;
        }

        Lose(path + name);
        return 0;
    }

    private float Float(JsonObject o, string name, string path)
    {
        if (!Present(o, name, out var node))
        {
            return 0f;
        }

        // Past the range of a float a number would read as infinity, which no save can write.
        if (node is JsonValue v && v.TryGetValue<double>(out var value) && Math.Abs(value) <= float.MaxValue)
        {
            return (float)value;
        }

        Lose(path + name);
        return 0f;
    }

    private bool Bool(JsonObject o, string name, string path)
    {
        if (!Present(o, name, out var node))
        {
            return false;
        }

        if (node is JsonValue v && v.TryGetValue<bool>(out var value))
        {
            return value;
        }

        Lose(path + name);
        return false;
    }

    private string? Text(JsonObject o, string name, string path)
    {
        if (!Present(o, name, out var node) || node == null)
        {
            return null;
        }

        if (node is JsonValue v && v.TryGetValue<string>(out var value))
        {
            return value;
        }

        Lose(path + name);
        return null;
    }

    private static bool Present(JsonObject o, string name, out JsonNode? node) => o.TryGetPropertyValue(name, out node);

    private void Lose(string path)
    {
        // A value the text reader skipped may read as a null entry here: it is named once.
        if (!_lost.Contains(path))
        {
            _lost.Add(path);
        }
    }

    private static bool IntValue(JsonNode? node, out int value)
    {
        value = 0;
        if (node is not JsonValue v || !v.TryGetValue<double>(out var number) || Math.Floor(number) != number)
        {
            return false;
        }

        value = (int)Math.Clamp(number, int.MinValue, int.MaxValue);
        return true;
    }

    // A type is written as its member's name; the number of a member is read as well, as the normal reader does.
    private static bool TypeValue(JsonNode? node, out VehicleType type)
    {
        type = default;
        if (node is JsonValue v && v.TryGetValue<string>(out var name))
        {
            return name.Length > 0 && char.IsAsciiLetter(name[0]) && Enum.TryParse(name, ignoreCase: true, out type) && Enum.IsDefined(type);
        }

        if (IntValue(node, out var number) && Enum.IsDefined((VehicleType)number))
        {
            type = (VehicleType)number;
            return true;
        }

        return false;
    }
}
