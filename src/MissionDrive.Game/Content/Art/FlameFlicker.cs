using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Makes a fire's tongues lick and flicker: each tongue (a child standing on its base) stretches, narrows
/// and leans on its own uneven rhythm, and the whole fire breathes, so it never stands still like a prop.
/// </summary>
public sealed class FlameFlicker : Component
{
    private readonly List<Transform> _tongues = new();
    private Vector3[] _scales = Array.Empty<Vector3>();
    private Quaternion[] _rests = Array.Empty<Quaternion>();
    private float _seed;
    private double _litAt;

    /// <summary>How strongly the tongues stretch, as a share of their height.</summary>
    public float Strength { get; set; } = 0.3f;

    /// <summary>Adds a tongue: a child whose shapes stand on its origin.</summary>
    public void AddTongue(Transform tongue) => _tongues.Add(tongue);

    protected override void Start()
    {
        _scales = new Vector3[_tongues.Count];
        _rests = new Quaternion[_tongues.Count];
        for (var i = 0; i < _tongues.Count; i++)
        {
            _scales[i] = _tongues[i].LocalScale;
            _rests[i] = _tongues[i].LocalRotation;
        }

        var p = transform.Position;
        _seed = (p.X * 0.37f) + (p.Z * 0.61f) + (p.Y * 1.3f);
        _litAt = gameObject.World.Time.Time;
    }

    protected override void Update()
    {
        // Reckoned from when it was lit, so the rhythm keeps its precision however long the run has gone on.
        var t = (float)(gameObject.World.Time.Time - _litAt) + _seed;
        var breathe = 1f + (0.07f * MathF.Sin(t * 3.1f));
        for (var i = 0; i < _scales.Length; i++)
        {
            var phase = t + (i * 1.93f);
            var lick = (MathF.Sin(phase * 9.3f) * 0.6f) + (MathF.Sin(phase * 14.7f) * 0.4f);
            var stretch = breathe * (1f + (Strength * lick));
            var narrow = 1f - (0.35f * Strength * lick);
            var rest = _scales[i];
            _tongues[i].LocalScale = new Vector3(rest.X * narrow, rest.Y * stretch, rest.Z * narrow);
            var lean = 0.12f * MathF.Sin(phase * 5.1f);
            var sway = 0.1f * MathF.Sin((phase * 3.7f) + 1f);
            _tongues[i].LocalRotation = _rests[i] * Quaternion.CreateFromYawPitchRoll(0, sway, lean);
        }
    }
}
