using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Rendering;

/// <summary>
/// Throws <see cref="Count"/> small shapes out of its transform at once: within <see cref="Spread"/> degrees of
/// the transform's up axis, pulled by <see cref="Gravity"/>, growing from <see cref="SizeStart"/> to
/// <see cref="SizeEnd"/> and fading from <see cref="ColorStart"/> to <see cref="ColorEnd"/> over their life.
/// Particles live in world space in a fixed array, so a burst moving away leaves them behind and replaying
/// allocates nothing. Runs on scaled time; listed in <see cref="RenderWorld.Particles"/> while playing.
/// </summary>
public sealed class ParticleBurst : Component, IRegistryEntry
{
    private Particle[] _particles = Array.Empty<Particle>();
    private int _live;
    private uint _rng;
    private uint _plays;

    int IRegistryEntry.RegistryIndex { get; set; } = -1;

    public int Count { get; set; } = 12;

    public ShapeKind Shape { get; set; } = ShapeKind.Box;

    /// <summary>Launch speed in world units per second.</summary>
    public float Speed { get; set; } = 4f;

    /// <summary>Each particle's speed is chosen within this fraction below or above <see cref="Speed"/> (0..1).</summary>
    public float SpeedVariation { get; set; } = 0.4f;

    /// <summary>Half-angle in degrees of the launch cone around the transform's up axis; 180 throws in every direction.</summary>
    public float Spread { get; set; } = 45f;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 0.8f;

    /// <summary>Each particle's life is chosen within this fraction below or above <see cref="Lifetime"/> (0..1).</summary>
    public float LifetimeVariation { get; set; } = 0.25f;

    public float SizeStart { get; set; } = 0.25f;

    public float SizeEnd { get; set; } = 0.05f;

    public Color ColorStart { get; set; } = Color.White;

    public Color ColorEnd { get; set; } = Color.White.WithAlpha(0f);

    public bool Emissive { get; set; }

    /// <summary>Plays each time the object is switched on (pooled effects replay on spawn).</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Fixes the random choices; 0 derives them from the object's name and how often it played.</summary>
    public uint Seed { get; set; }

    public bool IsPlaying => _live > 0;

    /// <summary>The live particles, valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => new(_particles, 0, _live);

    public float SizeAt(float progress) => SizeStart + ((SizeEnd - SizeStart) * Math.Clamp(progress, 0f, 1f));

    public Color ColorAt(float progress) => Color.Lerp(ColorStart, ColorEnd, progress);

    /// <summary>Emits a fresh burst, replacing one still in flight.</summary>
    public void Play()
    {
        if (!isActiveAndEnabled)
        {
            return;
        }

        var count = Math.Max(0, Count);
        if (_particles.Length < count)
        {
            _particles = new Particle[count];
        }

        _plays++;
        _rng = Seed != 0 ? Seed * 2654435761u : NameHash(gameObject.name) ^ (_plays * 2654435761u);
        if (_rng == 0)
        {
            _rng = 0x9E3779B9u;
        }

        var origin = transform.Position;
        var rotation = transform.Rotation;
        var cosSpread = MathF.Cos(Math.Clamp(Spread, 0f, 180f) * (MathF.PI / 180f));
        for (var i = 0; i < count; i++)
        {
            var cosTheta = 1f - (Next01() * (1f - cosSpread));
            var sinTheta = MathF.Sqrt(MathF.Max(0f, 1f - (cosTheta * cosTheta)));
            var phi = Next01() * MathF.Tau;
            var local = new Vector3(sinTheta * MathF.Cos(phi), cosTheta, sinTheta * MathF.Sin(phi));
            var speed = Speed * (1f + (SpeedVariation * ((Next01() * 2f) - 1f)));
            var life = Lifetime * (1f + (LifetimeVariation * ((Next01() * 2f) - 1f)));
            _particles[i] = new Particle
            {
                Position = origin,
                Velocity = Vector3.Transform(local, rotation) * speed,
                Age = 0f,
                Lifetime = MathF.Max(0.01f, life),
            };
        }

        _live = count;
        if (_live > 0)
        {
            gameObject.World.Render.AddParticles(this);
        }
    }

    /// <summary>Removes every particle at once.</summary>
    public void Stop()
    {
        _live = 0;
        gameObject.World.Render.RemoveParticles(this);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Update()
    {
        if (_live == 0)
        {
            return;
        }

        var dt = gameObject.World.Time.DeltaTime;
        var gravity = Gravity * dt;
        var i = 0;
        while (i < _live)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _live--;
                _particles[i] = _particles[_live];
                continue;
            }

            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            i++;
        }

        if (_live == 0)
        {
            gameObject.World.Render.RemoveParticles(this);
        }
    }

    private float Next01()
    {
        // xorshift32: cheap, allocation-free and repeatable for a given seed.
        var x = _rng;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _rng = x;
        return (x >> 8) * (1f / 16777216f);
    }

    private static uint NameHash(string text)
    {
        var hash = 2166136261u;
        for (var i = 0; i < text.Length; i++)
        {
            hash = (hash ^ text[i]) * 16777619u;
        }

        return hash;
    }
}
