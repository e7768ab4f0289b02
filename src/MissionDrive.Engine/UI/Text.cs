using MissionDrive.Engine.Rendering;

namespace MissionDrive.Engine.UI;

/// <summary>A label. It lets the pointer through unless <see cref="Graphic.RaycastTarget"/> is switched on.</summary>
public sealed class Text : Graphic
{
    public Text()
    {
        RaycastTarget = false;
    }

    public string Value { get; set; } = string.Empty;

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool Bold { get; set; }

    /// <summary>Draws a thin <see cref="OutlineColor"/> border around the glyphs for text over busy backgrounds.</summary>
    public bool Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
}
