using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>Clips the children of its node to the node's rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component
{
}
