using System.Numerics;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>One merged mesh of a static batch and its bounds in engine space, so chunks out of view are skipped.</summary>
internal readonly record struct BatchChunk(Mesh Mesh, Vector3 Min, Vector3 Max, bool Emissive);
