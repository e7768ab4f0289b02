using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Screens;

/// <summary>The "no ads" offer on the home screen. There is no purchase behind it: a press only clicks.</summary>
public sealed class UI_ButtonRemoveAds : MonoBase
{
    public void OnClick()
    {
    }
}
