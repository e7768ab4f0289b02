using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace MissionDrive.Game.Data;

/// <summary>
/// Reads as much of a JSON text as is well formed: the tree of every value read before the text ends or
/// goes wrong, with the containers open at that point closed there. A number that runs up to a cut-off end
/// is left out, since it may have lost digits.
/// </summary>
internal static class PartialJson
{
    private static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, MaxDepth = 64 };

    /// <summary>
    /// The tree read from <paramref name="text"/>; null when not even its first value could be read.
    /// <paramref name="brokenAt"/> is the byte offset where the text stops being well formed, or -1.
    /// </summary>
    public static JsonNode? Read(string text, out long brokenAt)
    {
        brokenAt = -1;
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, Options);
        var open = new Stack<JsonNode>();
        JsonNode? root = null;
        string? name = null;
        try
        {
            while (reader.Read())
            {
                JsonNode? value;
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = reader.GetString();
                        continue;
                    case JsonTokenType.EndObject:
                    case JsonTokenType.EndArray:
                        open.Pop();
                        continue;
                    case JsonTokenType.StartObject:
                        value = new JsonObject();
                        break;
                    case JsonTokenType.StartArray:
                        value = new JsonArray();
                        break;
                    case JsonTokenType.String:
                        value = JsonValue.Create(reader.GetString());
                        break;
                    case JsonTokenType.Number:
                        if (open.Count > 0 && reader.BytesConsumed == bytes.Length)
                        {
                            brokenAt = reader.TokenStartIndex;
                            return root;
                        }

                        value = JsonValue.Create(Number(ref reader));
                        break;
                    case JsonTokenType.True:
                    case JsonTokenType.False:
                        value = JsonValue.Create(reader.GetBoolean());
                        break;
                    case JsonTokenType.Null:
                        value = null;
                        break;
                    default:
                        continue;
                }

                if (open.Count == 0)
                {
                    root = value;
                }
                else if (open.Peek() is JsonObject members)
                {
                    members[name!] = value;
                }
                else
                {
                    ((JsonArray)open.Peek()).Add(value);
                }

                if (value is JsonObject or JsonArray)
                {
                    open.Push(value);
                }
            }

            if (open.Count > 0)
            {
                brokenAt = bytes.Length;
            }
        }
        catch (JsonException)
        {
            // The text goes wrong here; what was read before stands.
            brokenAt = reader.BytesConsumed;
        }

        return root;
    }

    // Beyond the range of a double a number is read as the largest one of its sign, so counts saturate.
    private static double Number(ref Utf8JsonReader reader)
    {
        if (reader.TryGetDouble(out var value) && double.IsFinite(value))
        {
            return value;
        }

        return reader.ValueSpan[0] == (byte)'-' ? double.MinValue : double.MaxValue;
    }
}
