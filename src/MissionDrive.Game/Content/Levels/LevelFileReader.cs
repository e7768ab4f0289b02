using System.Globalization;
using System.Text.Json;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// Reads and checks a level file. Anything wrong is reported as one error line naming the file and
/// the field, and the level is refused (null) so the game stays where it is.
/// </summary>
public static class LevelFileReader
{
    /// <summary>Reads the level file at <paramref name="path"/>; null (with one error line) when missing or malformed.</summary>
    public static LevelFile? ReadFile(string path) => ReadFile(path, out _);

    /// <summary>
    /// As <see cref="ReadFile(string)"/>; <paramref name="problem"/> says in one line what is wrong (without
    /// the folder), for the play screen.
    /// </summary>
    public static LevelFile? ReadFile(string path, out string? problem)
    {
        var fileName = Path.GetFileName(path);
        if (!File.Exists(path))
        {
            problem = "level file '" + fileName + "' is missing";
            Log.Error(problem + " (looked in " + Path.GetDirectoryName(path) + ")");
            return null;
        }

        string text;
        try
        {
            var bytes = new FileInfo(path).Length;
            if (bytes > LevelFileBounds.MaxFileBytes)
            {
                return Refuse("level file '" + fileName + "': field '$' is " + bytes + " bytes, more than the " + LevelFileBounds.MaxFileBytes + " a level may have", out problem);
            }

            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refuse("level file '" + fileName + "' cannot be read: " + e.Message, out problem);
        }

        return Read(fileName, text, out problem);
    }

    /// <summary>Parses and checks level text; null (with one error line) when malformed.</summary>
    public static LevelFile? Read(string fileName, string json) => Read(fileName, json, out _);

    /// <summary>As <see cref="Read(string, string)"/>, with the error line also handed back in <paramref name="problem"/>.</summary>
    public static LevelFile? Read(string fileName, string json, out string? problem)
    {
        LevelFile? level;
        try
        {
            level = JsonSerializer.Deserialize(json, LevelJsonContext.Default.LevelFile);
        }
        catch (JsonException e)
        {
            return Refuse("level file '" + fileName + "': field '" + FieldOf(e.Path) + "' is malformed: " + FirstSentence(e.Message), out problem);
        }

        if (level == null)
        {
            return Refuse("level file '" + fileName + "': field '$' is empty", out problem);
        }

        var found = LevelFileBounds.FindShapeProblem(level) ?? LevelFileCheck.FindProblem(level) ?? LevelFileBounds.FindPlaceProblem(level) ?? LevelRouteCheck.FindProblem(level);
        if (found != null)
        {
            return Refuse("level file '" + fileName + "': field '" + found.Value.Field + "' " + found.Value.Message, out problem);
        }

        problem = null;
        return level;
    }

    private static LevelFile? Refuse(string line, out string? problem)
    {
        Log.Error(line);
        problem = line;
        return null;
    }

    private static string FieldOf(string? jsonPath)
    {
        if (string.IsNullOrEmpty(jsonPath) || jsonPath == "$")
        {
            return "$";
        }

        return jsonPath.StartsWith("$.", StringComparison.Ordinal) ? jsonPath[2..] : jsonPath;
    }

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return (cut > 0 ? message[..cut] : message).Trim();
    }

    internal static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
