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
    public Vector2 Position { get; internal set; }

    /// <summary>Where it went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The object that took the press, if any.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The graphic's object under the pointer when the event was raised.</summary>
    public GameObject? HitObject { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Wheel turn of this frame in notches: +y away from the user (up), +x to the right.</summary>
    public Vector2 ScrollDelta { get; internal set; }
}
