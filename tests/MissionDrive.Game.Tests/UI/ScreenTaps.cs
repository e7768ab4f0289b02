using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.Tests.UI;

/// <summary>Taps on interface nodes through the pointer, the way a player does.</summary>
internal static class ScreenTaps
{
    public static Vector2 CentreOf(GameObject node)
    {
        var r = node.GetComponent<RectTransform>()!.GetWorldRect();
        return new Vector2(r.X + (r.Width / 2), r.Y + (r.Height / 2));
    }

    /// <summary>Taps the middle of the active node named <paramref name="name"/>.</summary>
    public static void Tap(GameHost host, string name)
    {
        var node = host.World.FindByName(name) ?? throw new InvalidOperationException("no active node " + name);
        host.Tap(CentreOf(node));
    }
}
