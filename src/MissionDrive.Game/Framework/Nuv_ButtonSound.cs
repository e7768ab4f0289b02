namespace MissionDrive.Game.Framework;

/// <summary>Click-sound handlers that a button's click is bound to.</summary>
public class Nuv_ButtonSound : MonoBase
{
    public void OnSoundClickLow() => Nuv_SoundUtils.ClickButtonLow();

    public void OnSoundClickHigh() => Nuv_SoundUtils.ClickButtonHigh();

    public void OnSoundClickPurchase() => Nuv_SoundUtils.ClickButtonPurchase();
}
