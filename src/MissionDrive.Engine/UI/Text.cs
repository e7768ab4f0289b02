using MissionDrive.Engine.Rendering;

namespace MissionDrive.Engine.UI;

/// <summary>A label. It lets the pointer through unless <see cref="Graphic.raycastTarget"/> is switched on.</summary>
public sealed class Text : Graphic
{
    public Text()
    {
        raycastTarget = false;
    }

    public string text { get; set; } = string.Empty;

    /// <summary>Height of a line in canvas units.</summary>
    public float fontSize { get; set; } = 40f;

    public TextAlignment alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool bold { get; set; }

    /// <summary>Draws a thin <see cref="outlineColor"/> border around the glyphs for text over busy backgrounds.</summary>
    public bool outline { get; set; }

    public Color outlineColor { get; set; } = Color.Black;
}
