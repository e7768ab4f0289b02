using System.Text.Json;
using System.Text.Json.Serialization;
using MissionDrive.Engine.Logging;
using Res = MissionDrive.Engine.Resources.Resources;

namespace MissionDrive.Game.Data;

/// <summary>
/// Public fields of plain classes to compact JSON and back: members in declaration order, enums as
/// member names, none as null. Reading matches members by name and leaves absent ones at their defaults.
/// </summary>
public static class JsonUtils
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string ExportDataString<T>(T inputDataObj) => JsonSerializer.Serialize(inputDataObj, Options);

    /// <summary>A new <typeparamref name="T"/> read from <paramref name="json"/> (a JSON null gives a default one).</summary>
    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T ParserDataFromJsonString<T>(string json)
        where T : new() =>
        JsonSerializer.Deserialize<T>(json, Options) ?? new T();

    /// <summary>A new <typeparamref name="T"/> read from a text resource; none, with one error line, when it is missing or unreadable.</summary>
    public static T? ParserDataFromTxtFile<T>(string from_file_txt)
        where T : class, new()
    {
        var text = ParserContentDataToText(from_file_txt);
        if (text == null)
        {
            return null;
        }

        try
        {
            return ParserDataFromJsonString<T>(text);
        }
        catch (JsonException e)
        {
            Log.Error("text resource \"" + from_file_txt + "\" is not readable JSON: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// The text of the resource at <paramref name="txtFile"/> (a path under the <c>resources</c> folder beside
    /// the executable, with or without its extension); none, with one error line, when there is no such file.
    /// </summary>
    public static string? ParserContentDataToText(string txtFile) => Res.LoadText(txtFile);
}
