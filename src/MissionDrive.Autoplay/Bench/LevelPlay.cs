namespace MissionDrive.Autoplay.Bench;

/// <summary>One level played headless by the bot: frames stepped, the game and wall seconds they took, how it ended.</summary>
public readonly record struct LevelPlay(int Level, int Frames, double GameSeconds, double WallSeconds, bool Won, int Crashes);
