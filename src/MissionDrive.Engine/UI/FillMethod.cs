namespace MissionDrive.Engine.UI;

public enum FillMethod
{
    /// <summary>A pie sector; <see cref="Image.FillOrigin"/> 0 bottom, 1 right, 2 top, 3 left.</summary>
    Radial360,

    /// <summary>A strip from one side; <see cref="Image.FillOrigin"/> 0 left, 1 right.</summary>
    Horizontal,

    /// <summary>A strip from one side; <see cref="Image.FillOrigin"/> 0 bottom, 1 top.</summary>
    Vertical,
}
