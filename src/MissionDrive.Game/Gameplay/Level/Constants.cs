/*
 * Holds scene names; restarting or skipping a level loads GameScene.
 */
namespace MissionDrive.Game.Gameplay.Level;

public static class Constants
{
    public const string GameScene = "GameScene";

    public const string SplashScene = "SplashScene";
}
