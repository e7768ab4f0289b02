using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// A column of puffs rising from its object without end: each puff climbs, drifts with the wind, swells
/// and thins out, then starts again at the bottom. Black smoke over a fire, white steam once it is out.
/// </summary>
public sealed class SmokePlume : Component
{
    private ShapeRenderer[] _puffs = Array.Empty<ShapeRenderer>();
    private float _clock;

    public int Puffs { get; set; } = 7;

    /// <summary>Seconds a puff takes from the bottom to the top.</summary>
    public float Period { get; set; } = 3.2f;

    public float Rise { get; set; } = 7f;

    public float SizeStart { get; set; } = 0.9f;

    public float SizeEnd { get; set; } = 3f;

    public Vector3 Drift { get; set; } = new(1.6f, 0, -0.8f);

    public Color Color { get; set; } = Palette.Smoke;

    /// <summary>Drawn at full brightness (sparks) instead of lit (smoke, steam).</summary>
    public bool Emissive { get; set; }

    /// <summary>How far each puff wanders off the column's centre line.</summary>
    public float Spread { get; set; } = 0.35f;

    // Built on the first frame, once the settings are in, so they need not be set before the component wakes.
    protected override void Start()
    {
        _puffs = new ShapeRenderer[Math.Max(1, Puffs)];
        for (var i = 0; i < _puffs.Length; i++)
        {
            var puff = new GameObject("Puff" + i, transform);
            var shape = puff.AddComponent<ShapeRenderer>();
            shape.Kind = ShapeKind.Sphere;
            shape.CastsShadow = false;
            shape.Emissive = Emissive;
            _puffs[i] = shape;
        }

        Place();
    }

    protected override void OnEnable() => _clock = 0;

    protected override void Update()
    {
        // The plume repeats every period; kept within one so it never loses precision.
        _clock = (_clock + gameObject.World.Time.DeltaTime) % Period;
        Place();
    }

    private void Place()
    {
        for (var i = 0; i < _puffs.Length; i++)
        {
            var life = (_clock / Period) + (i / (float)_puffs.Length);
            life -= MathF.Floor(life);
            var wobble = MathF.Sin((i * 2.3f) + (life * 5f)) * Spread;
            var shape = _puffs[i];
            shape.Offset = (Vector3.UnitY * (Rise * life)) + (Drift * (life * life)) + new Vector3(wobble, 0, MathF.Cos((i * 1.7f) + (life * 4f)) * Spread);
            shape.Size = new Vector3(SizeStart + ((SizeEnd - SizeStart) * life));

            // Fades in near the bottom and out towards the top.
            var alpha = MathF.Min(1f, life * 6f) * (1f - life);
            shape.Color = Color.WithAlpha(Color.A / 255f * alpha);
        }
    }
}
