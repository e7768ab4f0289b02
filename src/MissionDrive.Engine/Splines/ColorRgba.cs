namespace MissionDrive.Engine.Splines;

/// <summary>A colour with straight alpha, each channel 0..1.</summary>
public readonly record struct ColorRgba(float R, float G, float B, float A = 1f)
{
    public static ColorRgba White => new(1f, 1f, 1f);

    public ColorRgba WithAlpha(float alpha) => this with { A = alpha };
}
