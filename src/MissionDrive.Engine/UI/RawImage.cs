namespace MissionDrive.Engine.UI;

/// <summary>A named texture drawn over the rectangle, showing the part of it given by <see cref="UvRect"/>.</summary>
public sealed class RawImage : Graphic
{
    public string? Texture { get; set; }

    /// <summary>Part of the texture shown, in 0..1 texture coordinates.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);
}
