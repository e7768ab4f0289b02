using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Ads;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// Puts the native ad card (<see cref="Target"/>, built switched off) on the home state when the run has
/// its ad services, and takes it away with the first press that starts play.
/// </summary>
public sealed class NativeAdSlot : Component
{
    private bool _shownOnce;

    public GameObject? Target;

    protected override void Update()
    {
        if (Target == null)
        {
            return;
        }

        var playing = UI_Manager.HasInstance && UI_Manager.Instance.IsPlay;
        if (!_shownOnce && !playing && AdsExecute.IsInitAds)
        {
            _shownOnce = true;
            Target.SetActive(true);
        }
        else if (playing && Target.ActiveSelf)
        {
            Target.SetActive(false);
        }
    }
}
