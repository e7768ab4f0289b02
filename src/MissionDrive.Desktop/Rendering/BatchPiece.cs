using System.Numerics;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Desktop.Rendering;

/// <summary>One shape going into a merged mesh: its unit shape, size, unit-shape-to-world matrix and colour.</summary>
internal readonly record struct BatchPiece(ShapeKind Kind, Vector3 Size, Matrix4x4 World, Color Color);
