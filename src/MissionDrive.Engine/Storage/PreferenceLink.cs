using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Storage;

/// <summary>The preference store one world reads and writes, and a world made from it too; none means the process-wide memory store.</summary>
internal sealed class PreferenceLink : InheritedAmbient<IPreferenceStore>;
