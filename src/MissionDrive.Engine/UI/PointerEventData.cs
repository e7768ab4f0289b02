using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>The pointer as a handler sees it. One instance is reused: read it during the call, do not keep it.</summary>
public sealed class PointerEventData
{
    internal PointerEventData()
    {
    }

    /// <summary>Where the pointer is now, in canvas units.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Where it went down.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>Movement since the previous event.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>The object that took the press, if any.</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The graphic's object under the pointer when the event was raised.</summary>
    public GameObject? hitObject { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>Wheel turn of this frame in notches: +y away from the user (up), +x to the right.</summary>
    public Vector2 scrollDelta { get; internal set; }
}
