/*
 * Builds one AdsSettings from a settings document and environment variables. Raw values are
 * gathered in a dictionary by key, the document's first and the environment's over them, then
 * applied one at a time to the defaults in the order AdsSettingKeys gives. Conversion is a
 * separate path: TryConvert takes a raw value and a SettingKind, hands it to the JSON or the text
 * parser, and both pass numbers through InRange. An unreadable file or broken JSON is logged and
 * adds no values, so the environment still applies. Nothing is kept between calls.
 */
using System.Globalization;
using System.Text.Json;
using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Platform.Settings;

/// <summary>
/// Reads <see cref="AdsSettings"/> from the "ads" section of <c>&lt;data dir&gt;/settings.json</c>, then
/// from <c>MISSIONDRIVE_ADS_*</c> environment variables, which win. Keys are snake case
/// ("fill_rate", "rewarded_unit"); the variable of a key is its upper-case name after the prefix.
/// A bad value gives one log line naming the file (or variable) and the field, and keeps the default.
/// </summary>
public static class AdsSettingsReader
{
    public const string FileName = "settings.json";
    public const string Section = "ads";
    public const string EnvironmentPrefix = "MISSIONDRIVE_ADS_";

    public static AdsSettings Read(string dataDir) =>
        Read(ReadFile(Path.Combine(dataDir, FileName)), FileName, Environment.GetEnvironmentVariable);

    /// <summary>Reads from a settings document's text (null: no file) and an environment lookup.</summary>
    public static AdsSettings Read(string? json, string fileName, Func<string, string?> environment)
    {
        // Values wait here unconverted, a JsonElement from the file or a string from the
        // environment, with the source for the log text. Only keys of AdsSettingKeys.All get in,
        // so the All[key] lookup below cannot miss.
        var values = new Dictionary<string, (object Value, string Source)>(StringComparer.Ordinal);
        if (json != null)
        {
            ReadDocument(json, fileName, values);
        }

        // Runs after the document so that a set variable replaces the file's entry:
        // MISSIONDRIVE_ADS_FILL_RATE takes the place of ads.fill_rate. The file's value is gone
        // from then on, so a variable that does not convert does not fall back to it.
        foreach (var key in AdsSettingKeys.All.Keys)
        {
            var text = environment(EnvironmentPrefix + key.ToUpperInvariant());
            // Only null means unset; an empty variable still replaces the file's value.
            if (text != null)
            {
                values[key] = (text, EnvironmentPrefix + key.ToUpperInvariant());
            }
        }

        var settings = AdsSettings.Default;

        // Values for every format go first, so a format's own key can override them.
        foreach (var key in AdsSettingKeys.OrderOfApplying)
        {
            // A key that is in All but absent from OrderOfApplying is collected and then never
            // applied, so a new key needs both.
            if (values.TryGetValue(key, out var entry))
            {
                // The label reads "settings.json: ads.fill_rate" for a value from the file and is
                // the bare variable name for one from the environment.
                settings = AdsSettingKeys.All[key].Apply(settings, entry.Value, entry.Source + (entry.Source == fileName ? ": " + Section + "." + key : string.Empty));
            }
        }

        return settings;
    }

    /// <summary>
    /// Gives null for a missing file and for an unreadable one, but logs only the second. A file
    /// deleted between the check and the read raises an IOException and is caught too.
    /// </summary>
    private static string? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(path + ": cannot be read (" + e.Message + "); ad settings keep their defaults");
            return null;
        }
    }

    private static void ReadDocument(string json, string fileName, Dictionary<string, (object Value, string Source)> values)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            Log.Error(fileName + ": not valid JSON (" + e.Message + "); ad settings keep their defaults");
            return;
        }

        using (document)
        {
            // The kind is tested first because TryGetProperty throws on anything but an object. A
            // document without the section is normal and gives no log line.
            if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty(Section, out var section))
            {
                return;
            }

            if (section.ValueKind != JsonValueKind.Object)
            {
                Log.Error(fileName + ": " + Section + " must be an object; ad settings keep their defaults");
                return;
            }

            // A name written twice in the section is visited twice, and the later value stays.
            foreach (var property in section.EnumerateObject())
            {
                if (!AdsSettingKeys.All.ContainsKey(property.Name))
                {
                    Log.Warning(fileName + ": " + Section + "." + property.Name + " is not an ad setting; ignored");
                    continue;
                }

                // An element is a view into its document, which is disposed when this block ends;
                // the clone stays readable when the values are applied later.
                values[property.Name] = (property.Value.Clone(), fileName);
            }
        }
    }

    /// <summary>One value of a key as the kind it needs; false with a reason when it is not.</summary>
    internal static bool TryConvert(object raw, SettingKind kind, out object value, out string expected)
    {
        // Set before any conversion, so the caller gets the description on success as well as on
        // failure.
        expected = kind switch
        {
            SettingKind.Switch => "true or false",
            SettingKind.Seconds => "a number of seconds, 0 or more",
            SettingKind.Share => "a number from 0 to 1",
            SettingKind.Money => "an amount of US dollars, 0 or more",
            SettingKind.WholeSeconds => "a whole number of seconds, 0 or more",
            SettingKind.Count => "a whole number",
            SettingKind.Text => "a text",
            SettingKind.TextList => "a list of texts",
            _ => "one of " + string.Join(", ", Enum.GetNames<AdShowMode>()),
        };
        // The last arm below refuses the raw type without calling a parser, so the out value must
        // already be set. It means nothing when the result is false.
        value = 0;
        return raw switch
        {
            JsonElement element => TryFromJson(element, kind, out value),
            string text => TryFromText(text, kind, out value),
            _ => false,
        };
    }

    /// <summary>
    /// The JSON type must fit the kind: a quoted "0.5" is refused for a Share here, while the same
    /// text in a variable is accepted.
    /// </summary>
    private static bool TryFromJson(JsonElement element, SettingKind kind, out object value)
    {
        value = 0;
        switch (kind)
        {
            case SettingKind.Switch when element.ValueKind is JsonValueKind.True or JsonValueKind.False:
                value = element.GetBoolean();
                return true;
            case SettingKind.Seconds or SettingKind.Share or SettingKind.Money when element.ValueKind == JsonValueKind.Number:
                return InRange(element.GetDouble(), kind, out value);
            // TryGetInt32 sits in the guard, so 1.5 or 3000000000 falls through to the default
            // case and is refused.
            case SettingKind.WholeSeconds or SettingKind.Count when element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var whole):
                return InRange(whole, kind, out value);
            case SettingKind.Text when element.ValueKind == JsonValueKind.String:
                value = element.GetString()!;
                return true;
            // All or nothing: one item that is not a string refuses the whole list. An empty array
            // is a valid empty list, and items keep their spaces.
            case SettingKind.TextList when element.ValueKind == JsonValueKind.Array:
                var items = new List<string>();
                foreach (var item in element.EnumerateArray())
                {
                    if (item.ValueKind != JsonValueKind.String)
                    {
                        return false;
                    }

                    items.Add(item.GetString()!);
                }

                value = items;
                return true;
            case SettingKind.ShowMode when element.ValueKind == JsonValueKind.String:
                return TryFromText(element.GetString()!, kind, out value);
            default:
                return false;
        }
    }

    private static bool TryFromText(string text, SettingKind kind, out object value)
    {
        value = 0;
        var trimmed = text.Trim();
        switch (kind)
        {
            case SettingKind.Switch:
                if (trimmed is "1" || trimmed.Equals("true", StringComparison.OrdinalIgnoreCase) || trimmed.Equals("yes", StringComparison.OrdinalIgnoreCase))
                {
                    value = true;
                    return true;
                }

                if (trimmed is "0" || trimmed.Equals("false", StringComparison.OrdinalIgnoreCase) || trimmed.Equals("no", StringComparison.OrdinalIgnoreCase))
                {
                    value = false;
                    return true;
                }

                return false;
            case SettingKind.Seconds or SettingKind.Share or SettingKind.Money:
                // The invariant culture makes the point the decimal sign on every machine: "0.5"
                // and "5e-1" parse, "0,5" does not.
                return double.TryParse(trimmed, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && InRange(number, kind, out value);
            case SettingKind.WholeSeconds or SettingKind.Count:
                // Only a sign and digits pass, so "1.0" and "1e3" are refused.
                return int.TryParse(trimmed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) && InRange(whole, kind, out value);
            case SettingKind.Text:
                // Text keeps its surrounding spaces, unlike the other kinds, which work on the
                // trimmed copy.
                value = text;
                return true;
            case SettingKind.TextList:
                // Split at commas with blanks dropped: " a, ,b " gives "a" and "b", and an empty
                // variable gives an empty list.
                value = trimmed.Length == 0
                    ? new List<string>()
                    : trimmed.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).ToList();
                return true;
            default:
                // Enum.TryParse also accepts digits and comma-joined names. The int test refuses
                // "1" even where a member has that number, and IsDefined refuses combinations that
                // match no member.
                if (Enum.TryParse<AdShowMode>(trimmed, ignoreCase: true, out var mode) && Enum.IsDefined(mode) && !int.TryParse(trimmed, out _))
                {
                    value = mode;
                    return true;
                }

                return false;
        }
    }

    /// <summary>
    /// The range check shared by both parsers. For a Share, 0 and 1 both pass and 1.2 fails; a
    /// Count may be negative; the other kinds start at 0.
    /// </summary>
    private static bool InRange(double number, SettingKind kind, out object value)
    {
        value = kind is SettingKind.WholeSeconds or SettingKind.Count ? (int)number : number;
        // Needed before the range test, because positive infinity, which "1e999" parses to, would
        // pass number >= 0.
        if (double.IsNaN(number) || double.IsInfinity(number))
        {
            return false;
        }

        return kind switch
        {
            SettingKind.Share => number is >= 0 and <= 1,
            SettingKind.Count => true,
            _ => number >= 0,
        };
    }
}
