using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace MissionDrive.Game.Data;

/// <summary>
/// Reads as much of a JSON text as can be read: the tree of every value read before the text ends, with the
/// containers open at that point closed there. A member or list entry that cannot be read (a token that is no
/// JSON value, junk after a value, nesting deeper than a record ever goes, text that is not valid Unicode) is
/// skipped up to the next separator of its container and reading goes on after it: a skipped member is left
/// out, a skipped entry reads as null, and each is named in the skipped list. A number that runs up to a
/// cut-off end, or into junk, is skipped too, since it may have lost digits.
/// </summary>
internal static class PartialJson
{
    // Deeper than any record goes; a member nested deeper is skipped, not followed.
    private const int MaxDepth = 64;

    // Each skip reads the text again from the start; a text this damaged keeps what came before.
    private const int MaxSkips = 64;

    // Paths of skipped values are named down to this many steps.
    private const int MaxPathSteps = 4;

    private static readonly JsonReaderOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = MaxDepth,

        // A skipped last member leaves its comma behind.
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// The tree read from <paramref name="text"/>; null when not even its first value could be read.
    /// <paramref name="brokenAt"/> is the byte offset where the text first stops being well formed, or -1;
    /// <paramref name="skipped"/> names the values that were skipped, as paths such as "GameData.Money".
    /// </summary>
    public static JsonNode? Read(string text, out long brokenAt, out IReadOnlyList<string> skipped)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var names = new List<string>();
        brokenAt = -1;

        // Bytes taken out of the text before the point a pass stopped at, to give that point in the original text.
        long removed = 0;
        for (var pass = 0; ; pass++)
        {
            var reading = new Pass(bytes);
            var root = reading.Run();
            if (reading.BrokenAt >= 0 && brokenAt < 0)
            {
                brokenAt = reading.BrokenAt + removed;
            }

            if (reading.Skip is not { } skip || pass == MaxSkips)
            {
                skipped = names;
                return root;
            }

            if (skip.Path != null && !names.Contains(skip.Path))
            {
                names.Add(skip.Path);
            }

            bytes = Splice(bytes, skip);
            removed += skip.End - skip.Start - skip.Replacement.Length;
        }
    }

    private static byte[] Splice(byte[] bytes, Skip skip)
    {
        var result = new byte[bytes.Length - (skip.End - skip.Start) + skip.Replacement.Length];
        bytes.AsSpan(0, skip.Start).CopyTo(result);
        skip.Replacement.CopyTo(result.AsSpan(skip.Start));
        bytes.AsSpan(skip.End).CopyTo(result.AsSpan(skip.Start + skip.Replacement.Length));
        return result;
    }

    /// <summary>Bytes <see cref="Start"/> to <see cref="End"/> give way to <see cref="Replacement"/>; <see cref="Path"/> names what was lost there.</summary>
    private readonly record struct Skip(int Start, int End, byte[] Replacement, string? Path);

    /// <summary>An open object or list: its node, where it sits, and the member or entry being read in it.</summary>
    private sealed class Frame(JsonNode node, string? step)
    {
        public JsonNode Node { get; } = node;

        public string? Step { get; } = step;

        public string? Name { get; set; }

        public int NameStart { get; set; }

        public int Index { get; set; }
    }

    /// <summary>One reading of the text from its start; it stops at the end, or at the first value it has to skip.</summary>
    private ref struct Pass
    {
        private static readonly byte[] Null = "null"u8.ToArray();

        private readonly byte[] _bytes;
        private readonly Stack<Frame> _open = new();
        private Utf8JsonReader _reader;
        private JsonTokenType _last;
        private int _lastStart;
        private int _lastEnd;

        public Pass(byte[] bytes)
        {
            _bytes = bytes;
            _reader = new Utf8JsonReader(bytes, Options);
            _last = JsonTokenType.None;
        }

        public long BrokenAt { get; private set; } = -1;

        public Skip? Skip { get; private set; }

        public JsonNode? Run()
        {
            JsonNode? root = null;
            while (true)
            {
                bool more;
                try
                {
                    more = _reader.Read();
                }
                catch (JsonException)
                {
                    // The text goes wrong here; what was read before stands, and reading may go on past the bad value.
                    BrokenAt = _reader.BytesConsumed;
                    Skip = SkipAfterBreak();
                    return root;
                }

                if (!more)
                {
                    if (_open.Count > 0)
                    {
                        BrokenAt = _bytes.Length;
                    }

                    return root;
                }

                if (!Take(ref root))
                {
                    return root;
                }
            }
        }

        /// <summary>Adds the token just read to the tree; false when reading stops here.</summary>
        private bool Take(ref JsonNode? root)
        {
            var start = (int)_reader.TokenStartIndex;
            JsonNode? value;
            switch (_reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    var frame = _open.Peek();
                    frame.NameStart = start;
                    if (!TryText(ref _reader, out var name))
                    {
                        // A name that is not valid Unicode: the member goes, under the name as it is written.
                        var end = SeparatorAfter((int)_reader.BytesConsumed);
                        Skip = end < 0 ? null : LeaveOutMember(start, end, PathTo(Encoding.UTF8.GetString(_reader.ValueSpan)));
                        return false;
                    }

                    frame.Name = name;
                    Remember(start);
                    return true;
                case JsonTokenType.EndObject:
                case JsonTokenType.EndArray:
                    _open.Pop();
                    Ended();
                    Remember(start);
                    return true;
                case JsonTokenType.StartObject:
                    value = new JsonObject();
                    break;
                case JsonTokenType.StartArray:
                    value = new JsonArray();
                    break;
                case JsonTokenType.String:
                    if (!TryText(ref _reader, out var text))
                    {
                        Skip = _open.Count > 0 ? SkipValue(start, (int)_reader.BytesConsumed) : null;
                        return false;
                    }

                    value = JsonValue.Create(text);
                    break;
                case JsonTokenType.Number:
                    if (_open.Count > 0 && _reader.BytesConsumed == _bytes.Length)
                    {
                        BrokenAt = start;
                        return false;
                    }

                    value = JsonValue.Create(Number(ref _reader));
                    break;
                case JsonTokenType.True:
                case JsonTokenType.False:
                    value = JsonValue.Create(_reader.GetBoolean());
                    break;
                case JsonTokenType.Null:
                    value = null;
                    break;
                default:
                    return true;
            }

            if (_open.Count == 0)
            {
                root = value;
            }
            else if (_open.Peek().Node is JsonObject members)
            {
                members[_open.Peek().Name!] = value;
            }
            else
            {
                ((JsonArray)_open.Peek().Node).Add(value);
            }

            if (value is JsonObject or JsonArray)
            {
                _open.Push(new Frame(value, StepInParent()));
            }
            else
            {
                Ended();
            }

            Remember(start);
            return true;
        }

        private void Remember(int start)
        {
            _last = _reader.TokenType;
            _lastStart = start;
            _lastEnd = (int)_reader.BytesConsumed;
        }

        /// <summary>A member or entry of the container on top has been read whole.</summary>
        private void Ended()
        {
            if (_open.Count > 0 && _open.Peek().Node is JsonArray)
            {
                _open.Peek().Index++;
            }
        }

        /// <summary>How the value about to be pushed is reached from its container: its member name or its index.</summary>
        private string? StepInParent()
        {
            if (_open.Count == 0)
            {
                return null;
            }

            var parent = _open.Peek();
            return parent.Node is JsonObject ? parent.Name : Index(parent.Index);
        }

        /// <summary>
        /// What to skip when the reader stopped after the last token it read: the value that cannot be read there, or
        /// the junk after a value; null when the text is cut off or nothing is open.
        /// </summary>
        private Skip? SkipAfterBreak()
        {
            if (_open.Count == 0)
            {
                return null;
            }

            var next = SpaceAfter(_lastEnd);
            var valueExpected = _last is JsonTokenType.PropertyName or JsonTokenType.StartArray;
            if (_last == JsonTokenType.PropertyName && next < _bytes.Length && _bytes[next] == (byte)':')
            {
                next = SpaceAfter(next + 1);
            }

            if (next >= _bytes.Length)
            {
                return null;
            }

            if (!valueExpected && _bytes[next] == (byte)',')
            {
                // Past the separator: the next member or entry is what cannot be read.
                next = SpaceAfter(next + 1);
                valueExpected = _open.Peek().Node is JsonArray;
                if (!valueExpected)
                {
                    return Junk(next, keepSeparator: false);
                }
            }

            if (valueExpected)
            {
                return SkipValue(next, next);
            }

            if (_last == JsonTokenType.StartObject)
            {
                return Junk(next, keepSeparator: false);
            }

            // Junk right after a value: a number or word may have run into it, so that value goes too; an object
            // or list was closed before the junk began, so it stays.
            if (_last is JsonTokenType.EndObject or JsonTokenType.EndArray)
            {
                return Junk(next, keepSeparator: true);
            }

            var top = _open.Peek();
            top.Index--;
            return SkipValue(_lastStart, next);
        }

        /// <summary>Skips the value that starts at <paramref name="start"/> (scanning for its end from <paramref name="from"/>) in the container on top.</summary>
        private Skip? SkipValue(int start, int from)
        {
            var end = SeparatorAfter(from);
            if (end < 0)
            {
                return null;
            }

            var top = _open.Peek();
            if (top.Node is JsonArray)
            {
                return new Skip(start, end, Null, PathTo(Index(top.Index)));
            }

            return LeaveOutMember(top.NameStart, end, PathTo(top.Name));
        }

        /// <summary>Leaves out the member from its name at <paramref name="start"/> to the separator at <paramref name="end"/>, with the comma after it.</summary>
        private Skip LeaveOutMember(int start, int end, string? path) =>
            new(start, _bytes[end] == (byte)',' ? end + 1 : end, Array.Empty<byte>(), path);

        private Skip? Junk(int start, bool keepSeparator)
        {
            var end = SeparatorAfter(start);
            if (end < 0)
            {
                return null;
            }

            if (!keepSeparator && _bytes[end] == (byte)',')
            {
                end++;
            }

            return new Skip(start, end, Array.Empty<byte>(), null);
        }

        /// <summary>The path of <paramref name="step"/> in the container on top, such as "VehicleData.Owners[2]"; long paths end in "…".</summary>
        private readonly string? PathTo(string? step)
        {
            var steps = _open.Reverse().Select(f => f.Step).Where(s => s != null).Append(step).ToList();
            var path = new StringBuilder();
            for (var i = 0; i < steps.Count && i < MaxPathSteps; i++)
            {
                if (path.Length > 0 && !steps[i]!.StartsWith('['))
                {
                    path.Append('.');
                }

                path.Append(steps[i]);
            }

            if (steps.Count > MaxPathSteps)
            {
                path.Append('…');
            }

            return path.ToString();
        }

        /// <summary>The first byte at or after <paramref name="at"/> that is neither white space nor inside a comment.</summary>
        private readonly int SpaceAfter(int at)
        {
            while (at < _bytes.Length)
            {
                var b = _bytes[at];
                if (b is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
                {
                    at++;
                }
                else if (CommentEnd(at) is var end && end > at)
                {
                    at = end;
                }
                else
                {
                    break;
                }
            }

            return at;
        }

        /// <summary>
        /// The offset of the comma or closing bracket that ends the member or entry running from <paramref name="at"/>,
        /// passing over nested brackets, strings and comments; -1 when the text ends first.
        /// </summary>
        private readonly int SeparatorAfter(int at)
        {
            var depth = 0;
            while (at < _bytes.Length)
            {
                var b = _bytes[at];
                switch (b)
                {
                    case (byte)'"':
                        at = StringEnd(at);
                        if (at < 0)
                        {
                            return -1;
                        }

                        continue;
                    case (byte)'{' or (byte)'[':
                        depth++;
                        break;
                    case (byte)'}' or (byte)']' when depth == 0:
                        return at;
                    case (byte)'}' or (byte)']':
                        depth--;
                        break;
                    case (byte)',' when depth == 0:
                        return at;
                    case (byte)'/' when CommentEnd(at) is var end && end > at:
                        at = end;
                        continue;
                }

                at++;
            }

            return -1;
        }

        /// <summary>Just past the string that opens at <paramref name="at"/>; -1 when it is never closed.</summary>
        private readonly int StringEnd(int at)
        {
            for (var i = at + 1; i < _bytes.Length; i++)
            {
                if (_bytes[i] == (byte)'\\')
                {
                    i++;
                }
                else if (_bytes[i] == (byte)'"')
                {
                    return i + 1;
                }
            }

            return -1;
        }

        /// <summary>Just past the comment that opens at <paramref name="at"/>; <paramref name="at"/> itself when none does.</summary>
        private readonly int CommentEnd(int at)
        {
            if (_bytes[at] != (byte)'/' || at + 1 >= _bytes.Length)
            {
                return at;
            }

            if (_bytes[at + 1] == (byte)'/')
            {
                var line = Array.IndexOf(_bytes, (byte)'\n', at);
                return line < 0 ? _bytes.Length : line + 1;
            }

            if (_bytes[at + 1] == (byte)'*')
            {
                var close = _bytes.AsSpan(at + 2).IndexOf("*/"u8);
                return close < 0 ? _bytes.Length : at + 2 + close + 2;
            }

            return at;
        }

        private static string Index(int index) => "[" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]";

        /// <summary>The text of the string token; false when it holds an escape that is no valid Unicode (half a surrogate pair).</summary>
        private static bool TryText(ref Utf8JsonReader reader, out string? text)
        {
            try
            {
                text = reader.GetString();
                return true;
            }
            catch (InvalidOperationException)
            {
                text = null;
                return false;
            }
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
}
