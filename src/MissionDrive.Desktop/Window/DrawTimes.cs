namespace MissionDrive.Desktop.Window;

/// <summary>
/// What each frame's drawing took, the game's frames in order, then the empty cleared ones: wall milliseconds,
/// and milliseconds of processor time over all the process's threads (software GL shades on many of them).
/// </summary>
public sealed record DrawTimes(IReadOnlyList<double> SceneMs, IReadOnlyList<double> ClearedMs, IReadOnlyList<double> SceneCpuMs, IReadOnlyList<double> ClearedCpuMs);
