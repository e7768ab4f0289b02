using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// Reads and checks a level file. Anything wrong is reported as one error line naming the file and
/// the field, and the level is refused (null) so the game stays where it is.
/// </summary>
public static class LevelFileReader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Reads the level file at <paramref name="path"/>; null (with one error line) when missing or malformed.</summary>
    public static LevelFile? ReadFile(string path)
    {
        var fileName = Path.GetFileName(path);
        if (!File.Exists(path))
        {
            Log.Error("level file '" + fileName + "' is missing (looked in " + Path.GetDirectoryName(path) + ")");
            return null;
        }

        string text;
        try
        {
            var bytes = new FileInfo(path).Length;
            if (bytes > LevelFileBounds.MaxFileBytes)
            {
                Log.Error("level file '" + fileName + "': field '$' is " + bytes + " bytes, more than the " + LevelFileBounds.MaxFileBytes + " a level may have");
                return null;
            }

            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("level file '" + fileName + "' cannot be read: " + e.Message);
            return null;
        }

        return Read(fileName, text);
    }

    /// <summary>Parses and checks level text; null (with one error line) when malformed.</summary>
    public static LevelFile? Read(string fileName, string json)
    {
        LevelFile? level;
        try
        {
            level = JsonSerializer.Deserialize<LevelFile>(json, Options);
        }
        catch (JsonException e)
        {
            Log.Error("level file '" + fileName + "': field '" + FieldOf(e.Path) + "' is malformed: " + FirstSentence(e.Message));
            return null;
        }

        if (level == null)
        {
            Log.Error("level file '" + fileName + "': field '$' is empty");
            return null;
        }

        var problem = LevelFileBounds.FindShapeProblem(level) ?? LevelFileCheck.FindProblem(level) ?? LevelFileBounds.FindPlaceProblem(level);
        if (problem != null)
        {
            Log.Error("level file '" + fileName + "': field '" + problem.Value.Field + "' " + problem.Value.Message);
            return null;
        }

        return level;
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
