/*
 * Carries one HTTP request's method, target, content type and body as values.
 */
namespace MissionDrive.Engine.Tests.Net;

internal sealed record ReceivedRequest(string Method, string PathAndQuery, string? ContentType, string Body);
