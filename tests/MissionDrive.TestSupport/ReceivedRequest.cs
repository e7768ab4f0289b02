namespace MissionDrive.TestSupport;

public sealed record ReceivedRequest(string Method, string PathAndQuery, string? ContentType, string Body);
