using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>Turns its object about the vertical axis and lets it bob gently, so pick-ups catch the eye.</summary>
public sealed class Spinner : Component
{
    private Vector3 _rest;
    private float _angle;
    private float _phase;

    public float DegreesPerSecond { get; set; } = 90f;

    /// <summary>Height of the bob above and below the resting place, in metres.</summary>
    public float Bob { get; set; } = 0.15f;

    protected override void Start() => _rest = transform.LocalPosition;

    protected override void Update()
    {
        var dt = gameObject.World.Time.DeltaTime;
        _angle = (_angle + (DegreesPerSecond * dt)) % 360f;
        _phase = (_phase + (dt * 2.5f)) % (MathF.PI * 2f);
        transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _angle * (MathF.PI / 180f));
        transform.LocalPosition = _rest + new Vector3(0, MathF.Sin(_phase) * Bob, 0);
    }
}
