using System.Buffers;
using System.Text.Json;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Platform.Events;

/// <summary>
/// Where the local analytics and attribution services put their events: the latest <see cref="MemoryLimit"/> in memory, and one JSON
/// line per event appended to a file that is opened once and written a whole line at a time, so a tester can
/// <c>tail -f</c> it and another writer of the file never tears a line. A file that cannot be written (or that is a
/// named pipe or a device) is said once and the list goes on alone.
/// </summary>
/// <remarks>Each line is <c>{"t": game seconds, "sdk": "analytics"|"attribution", "name": ..., "params": {...}}</c>.</remarks>
public sealed class EventSink : IDisposable
{
    public const string FileName = "events.jsonl";
    public const string AnalyticsSdk = "analytics";
    public const string AttributionSdk = "attribution";

    /// <summary>Events kept in memory; older ones are only in the file, so a long session does not grow without end.</summary>
    public const int MemoryLimit = 1024;

    private readonly object _lock = new();
    private readonly List<RecordedEvent> _events = new();
    private readonly ArrayBufferWriter<byte> _line = new(256);
    private readonly string? _path;
    private AppendOnlyFile? _file;

    private EventSink(string? path, AppendOnlyFile? file)
    {
        _path = path;
        _file = file;
    }

    /// <summary>The latest events (up to <see cref="MemoryLimit"/>), oldest first.</summary>
    public IReadOnlyList<RecordedEvent> Events
    {
        get
        {
            lock (_lock)
            {
                return _events.ToArray();
            }
        }
    }

    /// <summary>Whether lines still reach the file.</summary>
    public bool IsWritingFile => _file != null;

    public static EventSink InMemory() => new(null, null);

    /// <summary>Appends to <paramref name="path"/>, creating it; when that fails, one log line and memory only.</summary>
    public static EventSink Open(string path)
    {
        var file = AppendOnlyFile.Open(path, out var problem);
        if (file == null)
        {
            Log.Warning("event file " + path + " cannot be opened (" + problem + "); events are kept in memory only");
        }

        return new EventSink(path, file);
    }

    public void Record(string sdk, string name) => Record(sdk, name, Array.Empty<EventParameter>());

    /// <summary>Keeps the event, stamped with the current world's game time, and appends its line.</summary>
    public void Record(string sdk, string name, IReadOnlyList<EventParameter> parameters)
    {
        var time = World.CurrentOrNull?.Time.Time ?? 0f;
        var recorded = new RecordedEvent(Math.Round(time, 3), sdk, name, parameters.ToArray());
        lock (_lock)
        {
            if (_events.Count == MemoryLimit)
            {
                _events.RemoveRange(0, MemoryLimit / 4);
            }

            _events.Add(recorded);
            if (_file != null)
            {
                Append(recorded);
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Append(RecordedEvent recorded)
    {
        _line.Clear();
        using (var json = new Utf8JsonWriter(_line))
        {
            json.WriteStartObject();
            json.WriteNumber("t", recorded.Time);
            json.WriteString("sdk", recorded.Sdk);
            json.WriteString("name", recorded.Name);
            json.WriteStartObject("params");
            foreach (var parameter in recorded.Parameters)
            {
                WriteValue(json, parameter);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        _line.GetSpan(1)[0] = (byte)'\n';
        _line.Advance(1);
        if (!_file!.TryAppend(_line.WrittenSpan, out var problem))
        {
            Log.Warning("event file " + _path + " stopped (" + problem + "); events are kept in memory only");
            _file.Dispose();
            _file = null;
        }
    }

    private static void WriteValue(Utf8JsonWriter json, EventParameter parameter)
    {
        switch (parameter.Value)
        {
            case string text:
                json.WriteString(parameter.Name, text);
                break;
            case long whole:
                json.WriteNumber(parameter.Name, whole);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumber(parameter.Name, number);
                break;
            default:
                // Not a number JSON can hold (NaN, infinity).
                json.WriteNull(parameter.Name);
                break;
        }
    }
}
