using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Tests.Framework;

/// <summary>A bare component to own routines in tests.</summary>
internal sealed class Runner : MonoBase
{
}
