using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// Starts the same level again: the saved level is unchanged, so reloading the scene replays it. The
/// loading-ads popup comes first, where pacing allows an interstitial.
/// </summary>
public sealed class UI_ButtonReplay : SingletonGame<UI_ButtonReplay>
{
    public void OnClick() => WinChain.Instance.ReloadAfterLoadingAds(sameLevel: true);
}
