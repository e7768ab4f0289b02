using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Splines;

/// <summary>
/// Draws the stretch of a spline between <see cref="ClipFrom"/> and <see cref="ClipTo"/> as a strip of
/// <see cref="Width"/>. The renderer reads the strip's centre line through <see cref="GetStripSamples"/>
/// and rebuilds it only when <see cref="Version"/> changes. Enabled strips are listed in <see cref="RenderWorld.Splines"/>.
/// </summary>
public sealed class SplineRenderer : Component, IRegistryEntry
{
    private SplineComputer? _spline;
    private double _clipFrom;
    private double _clipTo = 1;
    private float _sampleSpacing = 0.5f;
    private int _ownVersion;
    private int _seenSplineVersion;

    int IRegistryEntry.RegistryIndex { get; set; } = -1;

    public SplineComputer? Spline
    {
        get => _spline;
        set
        {
            _spline = value;
            _seenSplineVersion = value?.Version ?? 0;
            _ownVersion++;
        }
    }

    /// <summary>Start of the drawn range, as a percent of the spline (0..1).</summary>
    public double ClipFrom
    {
        get => _clipFrom;
        set => SetClipRange(value, _clipTo);
    }

    /// <summary>End of the drawn range, as a percent of the spline (0..1).</summary>
    public double ClipTo
    {
        get => _clipTo;
        set => SetClipRange(_clipFrom, value);
    }

    public float Width { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Distance in world units between the strip's sample points.</summary>
    public float SampleSpacing
    {
        get => _sampleSpacing;
        set
        {
            _sampleSpacing = value > 0.01f ? value : 0.01f;
            _ownVersion++;
        }
    }

    /// <summary>Changes whenever the drawn strip changes: clip range, spacing, spline or its points.</summary>
    public int Version
    {
        get
        {
            if (_spline != null && _spline.Version != _seenSplineVersion)
            {
                _seenSplineVersion = _spline.Version;
                _ownVersion++;
            }

            return _ownVersion;
        }
    }

    /// <summary>Length in world units of the drawn range.</summary>
    public double VisibleLength => _spline == null || _clipTo <= _clipFrom ? 0 : (_clipTo - _clipFrom) * _spline.Length;

    public void SetClipRange(double from, double to)
    {
        from = Math.Clamp(from, 0, 1);
        to = Math.Clamp(to, 0, 1);
        if (from == _clipFrom && to == _clipTo)
        {
            return;
        }

        _clipFrom = from;
        _clipTo = to;
        _ownVersion++;
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the centre line of the drawn range, from
    /// <see cref="ClipFrom"/> to <see cref="ClipTo"/> inclusive, and returns how many points it holds.
    /// An empty range gives none.
    /// </summary>
    public int GetStripSamples(List<SplineSample> results)
    {
        results.Clear();
        var length = VisibleLength;
        if (_spline == null || length <= 0)
        {
            return 0;
        }

        var steps = Math.Max(1, (int)Math.Ceiling(length / _sampleSpacing));
        var span = _clipTo - _clipFrom;
        for (var i = 0; i <= steps; i++)
        {
            results.Add(_spline.Evaluate(_clipFrom + (span * i / steps)));
        }

        return results.Count;
    }

    protected internal override void OnEnable() => gameObject.World.Render.AddSpline(this);

    protected internal override void OnDisable() => gameObject.World.Render.RemoveSpline(this);
}
