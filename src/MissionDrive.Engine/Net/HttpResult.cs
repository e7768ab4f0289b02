namespace MissionDrive.Engine.Net;

/// <summary>
/// How a request ended. <see cref="Success"/> means an answer with a 2xx status came back; any other answer
/// keeps its <see cref="StatusCode"/> and body, and a request with no answer has status 0 and an
/// <see cref="Error"/>.
/// </summary>
public sealed record HttpResult(bool Success, int StatusCode, string Text, string? Error);
