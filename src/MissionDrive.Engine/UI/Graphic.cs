using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>Something a canvas draws over its rect transform; the only thing the pointer can hit.</summary>
public abstract class Graphic : Component
{
    private RectTransform? _rectTransform;

    public Color color { get; set; } = Color.White;

    /// <summary>The colour's alpha as 0..1, for fades.</summary>
    public float alpha
    {
        get => color.Alpha;
        set => color = color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here; a graphic that does not lets touches through to what lies below.</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => _rectTransform ??= RectTransform.Of(this);

    protected internal override void Awake() => _ = rectTransform;
}
