using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

/// <summary>
/// Gives the current world a preference store of its own (so the live save record is its own too).
/// Create it inside the test method: the current world is that of the thread that runs the test.
/// </summary>
public sealed class DataScope : IDisposable
{
    /// <summary>The first-run document, as <see cref="KivSave.Init"/> stores it on an empty store.</summary>
    public const string FirstRunDocument =
        "{\"GameData\":{\"Money\":0,\"CountryCode\":null,\"NumberPlay\":0},"
        + "\"VehicleData\":{\"Equips\":[{\"Type\":\"Car\",\"Id\":0},{\"Type\":\"FireTruck\",\"Id\":10},"
        + "{\"Type\":\"Ambulance\",\"Id\":11},{\"Type\":\"Truck\",\"Id\":12},{\"Type\":\"Police\",\"Id\":13},"
        + "{\"Type\":\"Airplane\",\"Id\":17},{\"Type\":\"Helicopter\",\"Id\":18}],"
        + "\"Owners\":[0,10,11,12,13,17,18]},"
        + "\"MissionData\":{\"CurrentLevel\":0,\"NumberKey\":0},"
        + "\"TrailsData\":{\"EquipId\":0,\"Owners\":[]},"
        + "\"IsRemoveAds\":false,\"IsFirst\":true,\"IsSecond\":false}";

    private readonly AmbientScope<IPreferenceStore> _use;

    public DataScope(string? storedDocument = null)
    {
        if (storedDocument != null)
        {
            Store.SetString(KivSave.Key, storedDocument);
            Store.Writes.Clear();
        }

        _use = Preferences.Use(Store);
    }

    public RecordingPreferenceStore Store { get; } = new();

    /// <summary>A first-run record, with the writes that made it forgotten.</summary>
    public static DataScope FirstRun()
    {
        var scope = new DataScope();
        KivSave.Init();
        scope.Store.Writes.Clear();
        return scope;
    }

    public string StoredDocument => Store.GetString(KivSave.Key);

    public void Dispose() => _use.Dispose();
}
