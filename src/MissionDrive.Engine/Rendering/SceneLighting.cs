using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Rendering;

/// <summary>Sky gradient, ambient light and fog of a scene. The most recently enabled one applies.</summary>
public sealed class SceneLighting : Component
{
    public Color SkyTop { get; set; } = new(96, 170, 255);

    public Color SkyBottom { get; set; } = new(205, 232, 255);

    public Color Ambient { get; set; } = new(255, 255, 255);

    /// <summary>How much of <see cref="Ambient"/> reaches surfaces facing away from the sun, 0..1.</summary>
    public float AmbientIntensity { get; set; } = 0.45f;

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(205, 232, 255);

    /// <summary>Distance from the camera where fog begins, in world units.</summary>
    public float FogStart { get; set; } = 60f;

    /// <summary>Distance where fog hides everything.</summary>
    public float FogEnd { get; set; } = 180f;

    protected internal override void OnEnable() => gameObject.World.Render.AddLighting(this);

    protected internal override void OnDisable() => gameObject.World.Render.RemoveLighting(this);
}
