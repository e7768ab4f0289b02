namespace MissionDrive.Desktop.Rendering;

/// <summary>A label broken into lines at a size and width, with each line's drawn width.</summary>
internal sealed class TextLines
{
    public string? Source { get; set; }

    public float Size { get; set; }

    public float Width { get; set; }

    public List<string> Lines { get; } = new();

    public List<float> Widths { get; } = new();
}
