namespace MissionDrive.Game.Content.Scenes;

/// <summary>The test switches an editor would set on the splash screen for a test build.</summary>
public sealed record SplashTestSwitches(bool IsTest = false, bool IsTestFull = false, int LevelTest = 0);
