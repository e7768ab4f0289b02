namespace MissionDrive.Desktop.Rendering;

/// <summary>How finely a round unit shape is cut: segments around it, rings from pole to pole (an even number).</summary>
internal readonly record struct RoundDetail(int Segments, int Rings);
