using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>Something a canvas draws over its rect transform; the only thing the pointer can hit.</summary>
public abstract class Graphic : Component
{
    private RectTransform? _rectTransform;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha as 0..1, for fades.</summary>
    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here; a graphic that does not lets touches through to what lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(this);

    protected internal override void Awake() => _ = RectTransform;
}
