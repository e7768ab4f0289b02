using System.Numerics;

namespace MissionDrive.Desktop.Input;

/// <summary>The engine pointer for one frame: held or not, and where, in canvas units.</summary>
internal readonly record struct PointerSample(bool Held, Vector2 CanvasPosition);
