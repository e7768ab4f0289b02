/*
 * Passes fixed cue names through one private helper to the scene's SoundManager, which drops them
 * while sound is off.
 */
using MissionDrive.Game.Content.Sounds;

namespace MissionDrive.Game.Framework;

/// <summary>The button and pop-up cues, each played at the manager's effect volume.</summary>
public static class Nuv_SoundUtils
{
    public static void Open() => Play(SoundNames.Open);

    public static void Close() => Play(SoundNames.Close);

    public static void ClickButtonLow() => Play(SoundNames.ButtonLow);

    public static void ClickButtonHigh() => Play(SoundNames.ButtonHigh);

    public static void ClickButtonPurchase() => Play(SoundNames.Purchase);

    private static void Play(string cue)
    {
        // Looked up on each call; a scene without a manager gives none and the cue is skipped.
        var manager = SoundManager.Instance;
        manager?.PlaySound(cue, manager.volume);
    }
}
