using System.Globalization;

namespace MissionDrive.Game.Tests.Robustness;

/// <summary>
/// How many minutes of game time a long run plays: the suite's own length unless an environment
/// variable asks for another (the full-length runs are started that way).
/// </summary>
internal static class GameMinutes
{
    public static float From(string variable, float suiteMinutes)
    {
        var text = Environment.GetEnvironmentVariable(variable);
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes) && minutes > 0 ? minutes : suiteMinutes;
    }

    public static int Frames(float minutes, float step) => (int)MathF.Round(minutes * 60f / step);
}
