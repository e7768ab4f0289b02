using System.Text.Json;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Platform.Settings;

/// <summary>
/// The settings file of the data directory, parsed once, with the environment over it. Sections are
/// asked for by name; whatever the file holds that no section asked for is reported by <see cref="ReportUnknown"/>.
/// </summary>
/// <remarks>
/// Sections read their fields one by one from the parsed document (<see cref="SettingsSection"/>), so nothing is
/// reflected over and the native build needs no generated JSON code for settings. A new section read that way needs
/// nothing more; one bound to a type with <c>JsonSerializer</c> must bring a <c>JsonSerializerContext</c> naming that
/// type (as <c>LevelJsonContext</c> does for level files): the build's ahead-of-time analysers refuse the reflection form.
/// </remarks>
public sealed class SettingsSource : IDisposable
{
    public const string FileName = "settings.json";
    public const string EnvironmentPrefix = "MISSIONDRIVE_";

    /// <summary>A settings file holds a few dozen fields; anything larger is refused unread.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    private readonly JsonDocument? _document;
    private readonly Func<string, string?> _environment;
    private readonly HashSet<string> _claimed = new(StringComparer.Ordinal);

    private SettingsSource(string fileLabel, JsonDocument? document, Func<string, string?> environment)
    {
        FileLabel = fileLabel;
        _document = document;
        _environment = environment;
    }

    /// <summary>How log lines name the file: its full path.</summary>
    public string FileLabel { get; }

    /// <summary>
    /// Reads <c>settings.json</c> of <paramref name="dataDir"/>; a missing file is no error; an unreadable one, one that is
    /// no regular file (a named pipe, a device) and one over <see cref="MaxFileBytes"/> are one log line each.
    /// </summary>
    public static SettingsSource Open(string? dataDir, Func<string, string?> environment)
    {
        if (dataDir == null)
        {
            return new SettingsSource(FileName, null, environment);
        }

        var path = Path.Combine(dataDir, FileName);
        var text = SmallTextFile.Read(path, MaxFileBytes, out var problem);
        if (text == null)
        {
            if (problem != null)
            {
                Log.Warning(path + " " + problem + "; the defaults apply");
            }

            return new SettingsSource(path, null, environment);
        }

        return FromText(path, text, environment);
    }

    /// <summary>Settings from <paramref name="text"/>, named <paramref name="fileLabel"/> in log lines.</summary>
    public static SettingsSource FromText(string fileLabel, string text, Func<string, string?> environment)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            // The message may quote the file's text, and keys live there: only the place is said.
            Log.Warning(fileLabel + " is not valid JSON (line " + (e.LineNumber + 1) + ", byte " + (e.BytePositionInLine + 1) + "); the defaults apply");
            return new SettingsSource(fileLabel, null, environment);
        }

        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            Log.Warning(fileLabel + " must hold one JSON object of sections; the defaults apply");
            document.Dispose();
            return new SettingsSource(fileLabel, null, environment);
        }

        if (!ReadsAsText(document.RootElement))
        {
            Log.Warning(fileLabel + " holds an escape that is no text (half of a surrogate pair); the defaults apply");
            document.Dispose();
            return new SettingsSource(fileLabel, null, environment);
        }

        return new SettingsSource(fileLabel, document, environment);
    }

    /// <summary>Whether every name and string in <paramref name="element"/> reads as text, so no reader of a section can fail on one.</summary>
    private static bool ReadsAsText(JsonElement element)
    {
        try
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.Object:
                    foreach (var member in element.EnumerateObject())
                    {
                        _ = member.Name;
                        if (!ReadsAsText(member.Value))
                        {
                            return false;
                        }
                    }

                    return true;
                case JsonValueKind.Array:
                    foreach (var item in element.EnumerateArray())
                    {
                        if (!ReadsAsText(item))
                        {
                            return false;
                        }
                    }

                    return true;
                case JsonValueKind.String:
                    _ = element.GetString();
                    return true;
                default:
                    return true;
            }
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    public SettingsSection Section(string name)
    {
        _claimed.Add(name);
        JsonElement? element = null;
        if (_document != null && _document.RootElement.TryGetProperty(name, out var value))
        {
            if (value.ValueKind == JsonValueKind.Object)
            {
                element = value;
            }
            else
            {
                Log.Warning(FileLabel + ": " + name + " must be an object of fields; its defaults apply");
            }
        }

        return new SettingsSection(this, name, element);
    }

    /// <summary>One log line per field or section of the file that no section asked for.</summary>
    public void ReportUnknown()
    {
        if (_document == null)
        {
            return;
        }

        foreach (var section in _document.RootElement.EnumerateObject())
        {
            if (!_claimed.Contains(section.Name))
            {
                Log.Warning(FileLabel + ": unknown section " + section.Name + " ignored");
                continue;
            }

            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                continue;
            }

            foreach (var field in section.Value.EnumerateObject())
            {
                if (!_claimed.Contains(section.Name + "." + field.Name))
                {
                    Log.Warning(FileLabel + ": unknown field " + section.Name + "." + field.Name + " ignored");
                }
            }
        }
    }

    public void Dispose() => _document?.Dispose();

    internal void Claim(string section, string field) => _claimed.Add(section + "." + field);

    /// <summary>The variable's value; null when it is not set (an empty value counts: it can empty a text field).</summary>
    internal string? Environment(string variable) => _environment(variable);
}
