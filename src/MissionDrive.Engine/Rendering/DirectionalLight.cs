using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Rendering;

/// <summary>The sun: parallel light along <see cref="Direction"/>. The most recently enabled one lights the scene.</summary>
public sealed class DirectionalLight : Component
{
    private Vector3 _direction = Vector3.Normalize(new Vector3(-0.35f, -1f, -0.45f));

    /// <summary>Where the light travels, in world space (normalised on set; a zero vector is ignored).</summary>
    public Vector3 Direction
    {
        get => _direction;
        set
        {
            if (value.LengthSquared() > 1e-12f)
            {
                _direction = Vector3.Normalize(value);
            }
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Brightness of the diffuse term; 1 is full daylight.</summary>
    public float Intensity { get; set; } = 1f;

    protected internal override void OnEnable() => gameObject.World.Render.AddLight(this);

    protected internal override void OnDisable() => gameObject.World.Render.RemoveLight(this);
}
