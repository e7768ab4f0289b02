using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Art;

/// <summary>Proportions and paints of one car-like body, in metres; +Z is the front.</summary>
internal sealed class CarStyle
{
    public float Width { get; init; } = 2f;

    public float Length { get; init; } = 4.2f;

    /// <summary>Height of the underside of the body above the ground.</summary>
    public float Clearance { get; init; } = 0.3f;

    /// <summary>Height of the belt line, where the cabin starts.</summary>
    public float BeltLine { get; init; } = 0.95f;

    public float CabinLength { get; init; } = 2.1f;

    /// <summary>Centre of the cabin along the car; negative is towards the back.</summary>
    public float CabinZ { get; init; } = -0.2f;

    public float CabinHeight { get; init; } = 0.7f;

    /// <summary>How far the cabin sides sit inside the body sides.</summary>
    public float CabinInset { get; init; } = 0.12f;

    /// <summary>Depth of the sloped windscreen in front of the cabin; 0 stands it upright (vans, buses).</summary>
    public float WindscreenSlope { get; init; } = 0.45f;

    public float WheelRadius { get; init; } = 0.36f;

    public float WheelWidth { get; init; } = 0.3f;

    /// <summary>Distance from each end of the body to the axle.</summary>
    public float AxleInset { get; init; } = 0.8f;

    public Color Paint { get; init; } = Palette.Cherry;

    public Color Roof { get; init; } = Palette.Cherry;

    /// <summary>Roof sign and tailgate colour.</summary>
    public Color Accent { get; init; } = Palette.Snow;

    /// <summary>Stripes and door panels.</summary>
    public Color Stripe { get; init; } = Palette.Ink;

    public Color Hub { get; init; } = Palette.Hub;

    public CarExtras Extras { get; init; }

    public bool Has(CarExtras extra) => (Extras & extra) != 0;
}
