using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Popups;

/// <summary>One button of the graphics quality choice and the parts that show whether it is the one chosen.</summary>
public sealed class QualityChoice
{
    public GraphicsQuality Quality;

    public Button? Button;

    public Image? Face;

    public Image? Lip;

    public Text? Label;
}
