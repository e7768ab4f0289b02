namespace MissionDrive.Engine.UI;

/// <summary>A coloured rectangle, optionally showing a named sprite, with rounded corners and fill modes.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;
    private int _fillOrigin;

    /// <summary>Name of the sprite drawn tinted by <see cref="Graphic.Color"/>; null draws the colour alone.</summary>
    public string? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Part of a filled image that shows, 0..1 (clamped).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Side the fill starts from (see <see cref="UI.FillMethod"/>); out-of-range values are clamped.</summary>
    public int FillOrigin
    {
        get => _fillOrigin;
        set => _fillOrigin = Math.Clamp(value, 0, 3);
    }

    /// <summary>Direction of a radial fill as seen on screen.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Corner radius in canvas units.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The part of <paramref name="drawn"/> that shows: all of it unless filled horizontally or vertically.</summary>
    public Rect GetFilledRect(Rect drawn)
    {
        if (Type != ImageType.Filled)
        {
            return drawn;
        }

        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var w = drawn.Width * _fillAmount;
                return _fillOrigin == 1 ? new Rect(drawn.XMax - w, drawn.Y, w, drawn.Height) : new Rect(drawn.X, drawn.Y, w, drawn.Height);
            case FillMethod.Vertical:
                var h = drawn.Height * _fillAmount;
                return _fillOrigin == 1 ? new Rect(drawn.X, drawn.Y, drawn.Width, h) : new Rect(drawn.X, drawn.YMax - h, drawn.Width, h);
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
        if (Type != ImageType.Filled || FillMethod != FillMethod.Radial360)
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
        sweepDegrees = 360f * _fillAmount * (FillClockwise ? 1f : -1f);
    }
}
