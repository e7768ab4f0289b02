using System.Numerics;

namespace MissionDrive.Engine.Rendering;

/// <summary>
/// A shape frozen out of a built hierarchy: what a <see cref="ShapeRenderer"/> would draw, with its unit-shape
/// matrix taken relative to the root it was captured from. <see cref="Name"/> is the object it hung on.
/// </summary>
public readonly record struct BakedShape(string Name, ShapeKind Kind, Vector3 Size, Matrix4x4 Matrix, Color Color, bool Emissive);
