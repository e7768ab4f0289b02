using System.Numerics;

namespace MissionDrive.Game.UI.Popups;

/// <summary>The panel's local scale or position when hidden (<see cref="From"/>) and when shown (<see cref="To"/>).</summary>
public sealed class TweenStats
{
    public Vector3 From;

    public Vector3 To = Vector3.One;
}
