using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>What <see cref="PopupFrameBuilder"/> made: the popup's root and animator, its panel, title and body.</summary>
public sealed record PopupFrame(GameObject Root, PopupBase Popup, RectTransform Panel, Text Title, RectTransform Body);
