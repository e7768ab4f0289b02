using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Platform;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Game.Framework;

/// <summary>
/// The game's own keys (play, back, the recording shortcuts). While a full-screen ad, the consent form or
/// the store's purchase sheet covers the game, that takes the input: keys, like presses, do not reach the game beneath.
/// </summary>
public static class GameKeys
{
    public static bool GetKeyDown(KeyCode key) =>
        !AdPlatform.Current.Screen.IsCovered && !PlatformServices.Current.Store.IsPurchasing && World.Current.Input.GetKeyDown(key);
}
