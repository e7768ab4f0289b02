using System.Globalization;
using System.Numerics;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Screens;

/// <summary>One mission of the home screen's strip: its type icon on a badge, the current one lit and pulsing.</summary>
public sealed class MissionSlot : MonoBase
{
    public const string IconPrefix = "m_";
    public const float PulseScale = 1.1f;
    public const float PulseSeconds = 0.3f;

    public Image? MainImage;

    public Image? Icon;

    public string? ActiveSprite;

    public string? DeActiveSprite;

    /// <summary>The mission-type icons "m_0" to "m_6", by vehicle type number.</summary>
    public SpriteAtlas? Atlas;

    private MissionConfig? _c;

    public MissionConfig? Mission => _c;

    public bool IsCurrent { get; private set; }

    public void Config(MissionConfig mission)
    {
        _c = mission;
        SetSprite(MainImage, DeActiveSprite);
        SetSprite(Icon, Atlas?.GetSprite(IconPrefix + ((int)mission.Type).ToString(CultureInfo.InvariantCulture)));
        IsCurrent = mission.Level == MissionModels.GetData.CurrentLevel;
        if (!IsCurrent)
        {
            return;
        }

        SetSprite(MainImage, ActiveSprite);
        transform.ScaleTo(new Vector3(PulseScale), PulseSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    private static void SetSprite(Image? image, string? sprite)
    {
        if (image != null)
        {
            image.Sprite = sprite;
        }
    }
}
