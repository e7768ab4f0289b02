using MissionDrive.Engine.Net;

namespace MissionDrive.Game.Ads;

/// <summary>One finished request, whatever its outcome; callers read its body through <see cref="text"/>.</summary>
public sealed class HTTPResponseCallback
{
    private readonly HttpResult _result;

    public HTTPResponseCallback(HttpResult result) => _result = result;

    /// <summary>The reply's body; empty when no reply came.</summary>
    public string text => _result.Text;

    /// <summary>A reply with a 2xx status came back.</summary>
    public bool IsSuccess => _result.Success;

    /// <summary>The reply's status; 0 when none came.</summary>
    public int StatusCode => _result.StatusCode;

    /// <summary>Why no reply came, or null.</summary>
    public string? Error => _result.Error;
}
