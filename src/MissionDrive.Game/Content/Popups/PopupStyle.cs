using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The colours and sizes every popup shares, so the screens read as one game.</summary>
public static class PopupStyle
{
    public static readonly Color Overlay = new(10, 14, 34);
    public const float OverlayAlpha = 0.72f;

    public static readonly Color PanelEdge = new(38, 44, 92);
    public static readonly Color PanelFace = new(250, 246, 236);
    public static readonly Color PanelInset = new(232, 226, 210);
    public static readonly Color Ribbon = new(255, 150, 40);
    public static readonly Color RibbonShade = new(196, 96, 22);
    public static readonly Color TextDark = new(44, 50, 86);
    public static readonly Color TextOutline = new(24, 30, 60, 230);
    public static readonly Color Gold = new(255, 208, 52);

    public static readonly Color ButtonGreen = new(86, 200, 72);
    public static readonly Color ButtonGreenShade = new(42, 128, 40);
    public static readonly Color ButtonBlue = new(62, 152, 250);
    public static readonly Color ButtonBlueShade = new(30, 86, 178);
    public static readonly Color ButtonGrey = new(150, 156, 176);
    public static readonly Color ButtonGreyShade = new(92, 98, 120);
    public static readonly Color ButtonRed = new(236, 76, 76);
    public static readonly Color ButtonRedShade = new(150, 38, 48);

    /// <summary>The dark face of buttons that sit on the scene beside the dark plaques of the screens.</summary>
    public static readonly Color ButtonNavy = new(46, 58, 110);
    public static readonly Color ButtonNavyShade = new(22, 28, 58);

    public const float PanelCorner = 56f;
    public const float EdgeWidth = 12f;
    public const float TitleSize = 78f;
    public const float BodyTextSize = 52f;
    public const float ButtonTextSize = 58f;
    public const float ButtonCorner = 44f;

    /// <summary>How far a button's shade shows below its face: the "pressable" lip.</summary>
    public const float ButtonLip = 14f;

    public const float ShowSeconds = 0.28f;
}
