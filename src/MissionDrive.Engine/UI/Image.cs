namespace MissionDrive.Engine.UI;

/// <summary>A coloured rectangle, optionally showing a named sprite, with rounded corners and fill modes.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;
    private int _fillOrigin;

    /// <summary>Name of the sprite drawn tinted by <see cref="Graphic.color"/>; null draws the colour alone.</summary>
    public string? sprite { get; set; }

    public ImageType type { get; set; } = ImageType.Simple;

    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Part of a filled image that shows, 0..1 (clamped).</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Side the fill starts from (see <see cref="FillMethod"/>); out-of-range values are clamped.</summary>
    public int fillOrigin
    {
        get => _fillOrigin;
        set => _fillOrigin = Math.Clamp(value, 0, 3);
    }

    /// <summary>Direction of a radial fill as seen on screen.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>Corner radius in canvas units.</summary>
    public float cornerRadius { get; set; }

    /// <summary>The part of <paramref name="drawn"/> that shows: all of it unless filled horizontally or vertically.</summary>
    public Rect GetFilledRect(Rect drawn)
    {
        if (type != ImageType.Filled)
        {
            return drawn;
        }

        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                var w = drawn.width * _fillAmount;
                return _fillOrigin == 1 ? new Rect(drawn.xMax - w, drawn.y, w, drawn.height) : new Rect(drawn.x, drawn.y, w, drawn.height);
            case FillMethod.Vertical:
                var h = drawn.height * _fillAmount;
                return _fillOrigin == 1 ? new Rect(drawn.x, drawn.y, drawn.width, h) : new Rect(drawn.x, drawn.yMax - h, drawn.width, h);
            default:
                return drawn;
        }
    }

    /// <summary>
    /// The pie sector of a radial fill in screen degrees: 0 points right and angles grow clockwise on screen
    /// (y is down). The sweep is negative for a counter-clockwise fill. An unfilled image gives the full circle.
    /// </summary>
    public void GetRadialSector(out float startDegrees, out float sweepDegrees)
    {
        if (type != ImageType.Filled || fillMethod != FillMethod.Radial360)
        {
            startDegrees = 0f;
            sweepDegrees = 360f;
            return;
        }

        startDegrees = _fillOrigin switch
        {
            1 => 0f,
            2 => 270f,
            3 => 180f,
            _ => 90f,
        };
        sweepDegrees = 360f * _fillAmount * (fillClockwise ? 1f : -1f);
    }
}
