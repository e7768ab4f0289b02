namespace MissionDrive.Platform.Analytics;

/// <summary>A new messaging token of this device.</summary>
public sealed class MessagingToken
{
    public MessagingToken(string token) => Token = token;

    public string Token { get; }
}
