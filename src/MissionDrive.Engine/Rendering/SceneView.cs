using System.Numerics;

namespace MissionDrive.Engine.Rendering;

/// <summary>Where a picture of a 3D scene is taken from: the eye, the point it looks at, and the vertical field of view in degrees.</summary>
public readonly record struct SceneView(Vector3 Eye, Vector3 Target, float FieldOfView);
