using System.Globalization;
using System.Text.Json;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Game.Data;

/// <summary>
/// Holds the live save record and stores it as one JSON document under "kivConfig", plus the
/// single integer preferences for settings and one-off marks.
/// </summary>
/// <remarks>
/// The live record belongs to the current world and its preference store (<see cref="Preferences.Current"/>):
/// it is loaded on first use and loaded again when the world's store has changed since, so tests
/// that each pick their own store never see one another's record.
/// </remarks>
public static class KivSave
{
    public const string Key = "kivConfig";

    /// <summary>Where the text of a document that could not be read is kept.</summary>
    public const string CorruptKey = "kivConfig_corrupt";

    private const string CameraDistanceKey = "setting_camera_distance";
    private const string TutorialCollectItemKey = "tutorial_collect_item";
    private const string FirstPlayKey = "first_play_mission";
    private const string FirstTutorialKey = "first_tutorial";
    private const string HandTutorialKeyPrefix = "hand_tutorial_";

    /// <summary>The vehicles every player starts with, each equipped for its type, in this order.</summary>
    internal static readonly (int Id, VehicleType Type)[] StartingVehicles =
    {
        (0, VehicleType.Car),
        (10, VehicleType.FireTruck),
        (11, VehicleType.Ambulance),
        (12, VehicleType.Truck),
        (13, VehicleType.Police),
        (17, VehicleType.Airplane),
        (18, VehicleType.Helicopter),
    };

    /// <summary>The live record; every change goes through the model classes, which save it.</summary>
    public static KivConfig KivConfig
    {
        get
        {
            var live = World.Current.State<LiveRecord>();
            return live.Config != null && ReferenceEquals(live.LoadedFrom, Preferences.Current) ? live.Config : Load();
        }
    }

    public static int GetSettingCameraDistanceIndex => Preferences.GetInt(CameraDistanceKey);

    public static bool IsTutorialCollectItem => Preferences.GetInt(TutorialCollectItemKey) == 1;

    /// <summary>True only after exactly two <see cref="SetFirstPlay"/> calls.</summary>
    public static bool IsFirstPlay => Preferences.GetInt(FirstPlayKey) == 2;

    public static bool IsFirstTutorial => Preferences.GetInt(FirstTutorialKey) == 1;

    /// <summary>Reads the stored document into the live record; never saves.</summary>
    public static void LoadKivConfig() => Load();

    /// <summary>
    /// Fills in missing sub-records: without <see cref="KivConfig.GameData"/> all four start empty;
    /// otherwise only the missing ones are created and the present ones kept.
    /// </summary>
    public static void InitData()
    {
        var config = KivConfig;
        if (config.GameData == null)
        {
            config.GameData = new GameData();
            config.VehicleData = new VehicleData();
            config.TrailsData = new TrailsData();
            config.MissionData = new MissionData();
            return;
        }

        config.VehicleData ??= new VehicleData();
        config.TrailsData ??= new TrailsData();
        config.MissionData ??= new MissionData();

        // A hand-edited document may hold null where a list belongs; the rules expect lists.
        config.VehicleData.Equips ??= new List<VehicleEquip>();
        config.VehicleData.Equips.RemoveAll(e => e == null);
        config.VehicleData.Owners ??= new List<int>();
        config.TrailsData.Owners ??= new List<TrailsOwner>();
        config.TrailsData.Owners.RemoveAll(o => o == null);
    }

    /// <summary>
    /// Stores the live record. It never throws: a record that cannot be written is one line (said once while the
    /// same failure lasts), the stored record stays the last one written, and the next change tries again.
    /// </summary>
    public static void SaveKivConfig()
    {
        var live = World.Current.State<LiveRecord>();
        try
        {
            Preferences.SetString(Key, JsonUtils.ExportDataString(KivConfig));
            live.SaveFailure = null;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException or JsonException)
        {
            var why = FirstSentence(e.Message);
            if (why != live.SaveFailure)
            {
                live.SaveFailure = why;
                Log.Error("save record \"" + Key + "\" cannot be written (" + why + "); the stored record stays as it was and the next change saves again");
            }
        }
    }

    /// <summary>
    /// The level the stored record says to play next, as its load would read it but without a line or a write (the
    /// load reports any damage); null when there is no record or no level can be read from it.
    /// </summary>
    public static int? PeekSavedLevel()
    {
        var text = Preferences.Current.GetString(Key);
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return JsonUtils.ParserDataFromJsonString<KivConfig>(text).MissionData?.CurrentLevel;
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            return KivConfigSalvage.Read(text).Config.MissionData?.CurrentLevel;
        }
    }

    /// <summary>Loads the record and, once per installation, gives the player the starting vehicles.</summary>
    public static void Init()
    {
        if (!BeginFirstRun())
        {
            return;
        }

        foreach (var (id, _) in StartingVehicles)
        {
            VehicleModels.Buy(id);
        }

        EquipStartingVehicles();
        SetFirst();
    }

    /// <summary>Loads the record and, once, makes every vehicle and trail owned (trail 8 equipped).</summary>
    public static void InitTest()
    {
        if (!BeginFirstRun())
        {
            return;
        }

        GameModels.SetMoney(0);
        foreach (var vehicle in VehicleModels.DataList)
        {
            VehicleModels.Buy(vehicle.Id);
        }

        foreach (var trail in TrailsModels.DataList)
        {
            TrailsModels.Buy(trail.Id);
        }

        EquipStartingVehicles();
        SetFirst();
    }

    public static void SetFirst()
    {
        KivConfig.IsFirst = true;
        SaveKivConfig();
    }

    public static void SetSecond()
    {
        KivConfig.IsSecond = true;
        SaveKivConfig();
    }

    public static void RemoveAds()
    {
        KivConfig.IsRemoveAds = true;
        SaveKivConfig();
    }

    public static void SetCameraDistanceIndex(int index) => Preferences.SetInt(CameraDistanceKey, index);

    public static void SetTutorialCollectItem() => Preferences.SetInt(TutorialCollectItemKey, 1);

    public static void SetFirstPlay() => Preferences.SetInt(FirstPlayKey, Preferences.GetInt(FirstPlayKey) + 1);

    public static void SetFirstTutorial() => Preferences.SetInt(FirstTutorialKey, 1);

    public static void SetHandTutorial(int id) => Preferences.SetInt(HandTutorialKey(id), 1);

    public static bool IsHandTutorial(int id) => Preferences.GetInt(HandTutorialKey(id)) == 1;

    private static string HandTutorialKey(int id) => HandTutorialKeyPrefix + id.ToString(CultureInfo.InvariantCulture);

    private static KivConfig Load()
    {
        var store = Preferences.Current;
        var text = store.GetString(Key);
        if (text.Length == 0 && store.HasKey(Key))
        {
            KeepAsideUnreadable(store);
        }

        var live = World.Current.State<LiveRecord>();
        var salvaged = false;
        live.Config = string.IsNullOrEmpty(text) ? new KivConfig() : Parse(store, text, out salvaged);
        live.LoadedFrom = store;
        InitData();
        var mended = KivConfigRepair.Mend(live.Config);
        if (salvaged)
        {
            KivConfigRepair.KeepStartingVehicles(live.Config, mended);
        }

        if (mended.Count > 0)
        {
            Log.Warning("save record \"" + Key + "\": " + string.Join("; ", mended));
        }

        return live.Config;
    }

    // A document that does not read whole is kept aside rather than lost, and play goes on with what of it
    // could be read: the sub-records and fields that read as their types, the rest at their defaults.
    private static KivConfig Parse(IPreferenceStore store, string text, out bool salvaged)
    {
        salvaged = false;
        if (text.AsSpan().Trim().SequenceEqual("null"))
        {
            store.SetString(CorruptKey, text);
            Log.Error("save record \"" + Key + "\" is a JSON null; its text is kept under \"" + CorruptKey + "\" and a fresh record starts");
            return new KivConfig();
        }

        try
        {
            return JsonUtils.ParserDataFromJsonString<KivConfig>(text);
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            store.SetString(CorruptKey, text);
        }

        try
        {
            var salvage = KivConfigSalvage.Read(text);
            Log.Error("save record \"" + Key + "\" " + Damage(salvage) + "; its whole text is kept under \"" + CorruptKey + "\"");
            salvaged = salvage.IsObject;
            return salvage.Config;
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            Log.Error("save record \"" + Key + "\" cannot be read (" + FirstSentence(e.Message) + "); its whole text is kept under \"" + CorruptKey + "\" and a fresh record starts");
            return new KivConfig();
        }
    }

    // What reading damaged text can throw: the text is not JSON of the record's shape, or holds half a surrogate pair.
    private static bool IsReadFailure(Exception e) => e is JsonException or InvalidOperationException or NotSupportedException or ArgumentException or FormatException;

    private static string FirstSentence(string message)
    {
        var end = message.IndexOf(". ", StringComparison.Ordinal);
        return (end < 0 ? message : message[..end]).TrimEnd('.');
    }

    private static string Damage(KivConfigSalvage salvage)
    {
        if (!salvage.IsObject)
        {
            return "cannot be read (it is not a JSON object), so a fresh record starts";
        }

        var what = new List<string>();
        if (salvage.Lost.Count > 0)
        {
            what.Add("unreadable: " + string.Join(", ", salvage.Lost));
        }

        if (salvage.BrokenAt >= 0)
        {
            what.Add("the text ends early or goes wrong at byte " + salvage.BrokenAt.ToString(CultureInfo.InvariantCulture));
        }

        // Text the game never writes (comments, 1e2 for a count) can still read field by field in full.
        return what.Count == 0
            ? "is not written as the game writes it, though every field reads"
            : "is damaged (" + string.Join("; ", what) + "); what could be read is kept and the rest starts at its defaults";
    }

    // A record stored as something other than text (a NULL, a number, bytes) cannot be read; whatever
    // text it holds is kept aside and play goes on with a fresh record.
    private static void KeepAsideUnreadable(IPreferenceStore store)
    {
        var text = store.SalvageText(Key);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        store.SetString(CorruptKey, text);
        Log.Error("save record \"" + Key + "\" is not stored as text; its text is kept under \"" + CorruptKey
            + "\" and a fresh record starts");
    }

    /// <summary>Loads the record; when its first-run defaults are still due, switches music and sound on and says so.</summary>
    private static bool BeginFirstRun()
    {
        LoadKivConfig();
        if (KivConfig.IsFirst)
        {
            return false;
        }

        // The sound manager's own switches: 1 is on.
        Preferences.SetInt("music", 1);
        Preferences.SetInt("sound", 1);
        return true;
    }

    private static void EquipStartingVehicles()
    {
        foreach (var (id, type) in StartingVehicles)
        {
            VehicleModels.Equip(id, type);
        }
    }

    /// <summary>The record one world plays with, and the store it was read from.</summary>
    private sealed class LiveRecord
    {
        public KivConfig? Config { get; set; }

        public IPreferenceStore? LoadedFrom { get; set; }

        /// <summary>Why the last save failed, while saves keep failing so; null after a save that worked.</summary>
        public string? SaveFailure { get; set; }
    }
}
