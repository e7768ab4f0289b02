namespace MissionDrive.Desktop.Window;

/// <summary>Milliseconds each frame's drawing took: the game's frames in order, then the empty cleared ones.</summary>
public sealed record DrawTimes(IReadOnlyList<double> SceneMs, IReadOnlyList<double> ClearedMs);
