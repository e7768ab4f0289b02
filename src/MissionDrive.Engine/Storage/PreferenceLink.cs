namespace MissionDrive.Engine.Storage;

/// <summary>The preference store one world reads and writes; none means the process-wide memory store.</summary>
internal sealed class PreferenceLink
{
    public IPreferenceStore? Store { get; set; }
}
