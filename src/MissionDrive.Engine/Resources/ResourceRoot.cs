using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Resources;

/// <summary>The folder one world reads its text assets from, and a world made from it too (none: beside the executable).</summary>
internal sealed class ResourceRoot : InheritedAmbient<string>;
