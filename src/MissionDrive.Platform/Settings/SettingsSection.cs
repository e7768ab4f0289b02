using System.Globalization;
using System.Text;
using System.Text.Json;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Platform.Settings;

/// <summary>
/// One section of the settings ("analytics", "attribution", ...) as a service reads it: each field comes
/// from its <c>MISSIONDRIVE_SECTION_FIELD</c> environment variable when that is set and readable, else from
/// the file, else the default. A value of the wrong type gives one log line naming where it came from and
/// the field, never the value (keys live here).
/// </summary>
public sealed class SettingsSection
{
    private readonly SettingsSource _source;
    private readonly JsonElement? _element;

    internal SettingsSection(SettingsSource source, string name, JsonElement? element)
    {
        _source = source;
        Name = name;
        _element = element;
    }

    public string Name { get; }

    /// <summary>The section's object in the file, for readers with their own field table.</summary>
    internal JsonElement? Element => _element;

    public string Text(string field, string defaultValue) =>
        Read(field, defaultValue, "text", static raw => raw, static e => e.ValueKind == JsonValueKind.String ? e.GetString() : null);

    public bool Bool(string field, bool defaultValue) =>
        Read<bool?>(field, defaultValue, "true or false", ParseBool, static e => e.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        }) ?? defaultValue;

    public int Int(string field, int defaultValue) =>
        Read<int?>(field, defaultValue, "a whole number", static raw => int.TryParse(raw, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : null, static e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var v) ? v : null) ?? defaultValue;

    public double Number(string field, double defaultValue) =>
        Read<double?>(field, defaultValue, "a number", static raw => double.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) ? v : null, static e => e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out var v) ? v : null) ?? defaultValue;

    /// <summary>A member of <typeparamref name="T"/> written by its name, in any case.</summary>
    public T Choice<T>(string field, T defaultValue)
        where T : struct, Enum
    {
        var expected = "one of " + string.Join(", ", Enum.GetNames<T>());
        return Read<T?>(field, defaultValue, expected, ParseChoice<T>, static e => e.ValueKind == JsonValueKind.String ? ParseChoice<T>(e.GetString()!) : null) ?? defaultValue;
    }

    /// <summary>The environment variable that sets <paramref name="field"/> of this section.</summary>
    public string VariableName(string field) => SettingsSource.EnvironmentPrefix + UpperSnake(Name) + "_" + UpperSnake(field);

    private T Read<T>(string field, T defaultValue, string expected, Func<string, T?> parseVariable, Func<JsonElement, T?> parseJson)
    {
        _source.Claim(Name, field);
        var fromFile = defaultValue;
        if (_element is { } section && section.TryGetProperty(field, out var value))
        {
            var parsed = parseJson(value);
            if (parsed is null)
            {
                Log.Warning(_source.FileLabel + ": " + Name + "." + field + " must be " + expected + "; the default applies");
            }
            else
            {
                fromFile = parsed;
            }
        }

        var variable = VariableName(field);
        var raw = _source.Environment(variable);
        if (raw == null)
        {
            return fromFile;
        }

        var fromVariable = parseVariable(raw);
        if (fromVariable is null)
        {
            Log.Warning("environment variable " + variable + " must be " + expected + "; it is ignored");
            return fromFile;
        }

        return fromVariable;
    }

    private static bool? ParseBool(string raw) => raw.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => null,
    };

    private static T? ParseChoice<T>(string raw)
        where T : struct, Enum =>
        !int.TryParse(raw, out _) && Enum.TryParse<T>(raw.Trim(), ignoreCase: true, out var v) ? v : null;

    // "developerKey" -> "DEVELOPER_KEY"
    private static string UpperSnake(string name)
    {
        var text = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            if (char.IsUpper(c) && i > 0)
            {
                text.Append('_');
            }

            text.Append(char.ToUpperInvariant(c));
        }

        return text.ToString();
    }
}
