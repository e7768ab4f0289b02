namespace MissionDrive.Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>Only <see cref="Image.fillAmount"/> of the image is drawn, by <see cref="Image.fillMethod"/>.</summary>
    Filled,
}
