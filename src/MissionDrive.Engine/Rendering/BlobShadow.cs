using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Rendering;

/// <summary>A soft dark disc on the ground under a vehicle or character, centred below its transform.</summary>
public sealed class BlobShadow : Component, IRegistryEntry
{
    private float _opacity = 0.35f;

    int IRegistryEntry.RegistryIndex { get; set; } = -1;

    /// <summary>Radius on the ground in world units.</summary>
    public float Radius { get; set; } = 0.8f;

    /// <summary>Darkness at the centre, 0..1.</summary>
    public float Opacity
    {
        get => _opacity;
        set => _opacity = Math.Clamp(value, 0f, 1f);
    }

    protected internal override void OnEnable() => gameObject.World.Render.AddShadow(this);

    protected internal override void OnDisable() => gameObject.World.Render.RemoveShadow(this);
}
