namespace MissionDrive.Platform.Attribution;

/// <summary>Hears where the install came from, once the attribution service knows.</summary>
public interface IAttributionReceiver
{
    void OnConversionData(IReadOnlyDictionary<string, string> data);

    void OnConversionFailed(string error);
}
