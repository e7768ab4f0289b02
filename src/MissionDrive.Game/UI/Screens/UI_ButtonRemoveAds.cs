using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Screens;

/// <summary>The "no ads" offer on the home screen: a press opens the store's "Remove ads"; once bought, the button is gone.</summary>
public sealed class UI_ButtonRemoveAds : MonoBase
{
    protected override void Start()
    {
        if (KivSave.KivConfig.IsRemoveAds)
        {
            gameObject.SetActive(false);
        }
    }

    public void OnClick() => RemoveAdsPurchase.Offer(() =>
    {
        if (IsAlive)
        {
            gameObject.SetActive(false);
        }
    });
}
