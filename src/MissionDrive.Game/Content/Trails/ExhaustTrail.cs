using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Trails;

/// <summary>
/// A continuous exhaust trail: a ring of small bursts played one after another from where the trail
/// is now. Each burst's particles stay where they were thrown, so the vehicle leaves them behind.
/// The ring is made when the trail is first shown: a scene holds every trail, and most are never shown.
/// </summary>
public sealed class ExhaustTrail : Component
{
    private readonly List<ParticleBurst> _puffs = new();
    private float _timer;
    private int _next;
    private float _hue;

    public TrailStyle Style { get; private set; } = TrailStyles.All[0];

    /// <summary>Puffs from where the trail is after this frame's motion (its holder places it in the default stage).</summary>
    public override int UpdateOrder => UpdateStage.Effects;

    /// <summary>Sets the trail's look; called once when the trail object is made.</summary>
    public void Setup(TrailStyle style)
    {
        Style = style;
    }

    protected override void OnEnable()
    {
        _timer = 0f;
        if (_puffs.Count == 0)
        {
            BuildPuffs(Style);
        }
    }

    private void BuildPuffs(TrailStyle style)
    {
        var needed = (int)MathF.Ceiling(style.Lifetime * 1.25f / style.Interval) + 1;

        // Puffs fly out of the back of the vehicle: the bursts' launch axis (their up) points along -Z.
        var backwards = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        for (var i = 0; i < needed; i++)
        {
            var puff = new GameObject("Puff", transform).AddComponent<ParticleBurst>();
            puff.transform.LocalRotation = backwards;
            puff.PlayOnEnable = false;
            puff.Count = style.PerPuff;
            puff.Shape = style.Shape;
            puff.Speed = style.Speed;
            puff.Spread = style.Spread;
            puff.Gravity = style.Gravity;
            puff.Lifetime = style.Lifetime;
            puff.SizeStart = style.SizeStart;
            puff.SizeEnd = style.SizeEnd;
            puff.ColorStart = style.ColorStart;
            puff.ColorEnd = style.ColorEnd;
            puff.Emissive = style.Emissive;
            _puffs.Add(puff);
        }
    }

    protected override void Update()
    {
        if (_puffs.Count == 0)
        {
            return;
        }

        _timer += gameObject.World.Time.DeltaTime;
        while (_timer >= Style.Interval)
        {
            _timer -= Style.Interval;
            Emit();
        }
    }

    private void Emit()
    {
        var puff = _puffs[_next];
        _next = (_next + 1) % _puffs.Count;
        if (Style.Rainbow)
        {
            _hue = (_hue + 0.045f) % 1f;
            puff.ColorStart = Hue(_hue);
        }

        puff.Play();
    }

    // Fully saturated colour of the given hue (0..1).
    private static Color Hue(float hue)
    {
        var h = hue * 6f;
        var x = 1f - MathF.Abs((h % 2f) - 1f);
        var (r, g, b) = (int)h switch
        {
            0 => (1f, x, 0f),
            1 => (x, 1f, 0f),
            2 => (0f, 1f, x),
            3 => (0f, x, 1f),
            4 => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        return new Color((byte)(r * 255), (byte)(g * 255), (byte)(b * 255));
    }
}
