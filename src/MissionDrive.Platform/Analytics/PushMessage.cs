namespace MissionDrive.Platform.Analytics;

/// <summary>A push message as the messaging service hands it over: who sent it and its data fields.</summary>
public sealed class PushMessage
{
    public PushMessage(string from, IReadOnlyDictionary<string, string> data)
    {
        From = from;
        Data = data;
    }

    public string From { get; }

    public IReadOnlyDictionary<string, string> Data { get; }
}
