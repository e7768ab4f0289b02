using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using MissionDrive.Engine.Logging;
using Res = MissionDrive.Engine.Resources.Resources;

namespace MissionDrive.Game.Data;

/// <summary>
/// Public fields of plain classes to compact JSON and back: members in declaration order, enums as
/// member names, none as null. Reading matches members by name and leaves absent ones at their defaults.
/// The save record's types are known to it (<see cref="RecordJsonContext"/>); any other type comes with its
/// generated <see cref="JsonTypeInfo{T}"/>.
/// </summary>
public static class JsonUtils
{
    public static string ExportDataString<T>(T inputDataObj) => JsonSerializer.Serialize(inputDataObj, RecordType<T>());

    /// <summary>A new <typeparamref name="T"/> read from <paramref name="json"/> (a JSON null gives a default one).</summary>
    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T ParserDataFromJsonString<T>(string json)
        where T : new() =>
        ParserDataFromJsonString(json, RecordType<T>());

    /// <summary>As <see cref="ParserDataFromJsonString{T}(string)"/>, for a type that is no part of the save record.</summary>
    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T ParserDataFromJsonString<T>(string json, JsonTypeInfo<T> type)
        where T : new() =>
        JsonSerializer.Deserialize(json, type) ?? new T();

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

    private static JsonTypeInfo<T> RecordType<T>() =>
        RecordJsonContext.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException(typeof(T).Name + " is no type of the save record; pass its generated JSON type info");
}
