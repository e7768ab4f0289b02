using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Net;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The small HTTP client: each call starts one request as a routine of this component and returns at once;
/// the callback hears the finished request on the main thread, whatever its outcome, unless the component
/// has gone by then. Requests keep the engine's reply size cap, and its time limit unless <see cref="TimeoutSeconds"/> sets one.
/// </summary>
public sealed class HTTPClientMain : SingletonGame<HTTPClientMain>
{
    /// <summary>Time limit of each request in seconds; 0 keeps the engine's.</summary>
    public float TimeoutSeconds;

    /// <summary>GET of <paramref name="url"/> unchanged.</summary>
    public void GETFullUrl(string url, Action<HTTPResponseCallback>? callback) => Send(url, null, callback);

    /// <summary>GET of <paramref name="url"/> followed by the query made of <paramref name="data"/>.</summary>
    public void GET(string url, IEnumerable<KeyValuePair<string, string>> data, Action<HTTPResponseCallback>? callback) =>
        Send(url + HTTPData.GenerateURL(data), null, callback);

    public void GETFullUrl(string url, IEnumerable<KeyValuePair<string, string>> data, Action<HTTPResponseCallback>? callback) =>
        GET(url, data, callback);

    /// <summary>Form POST to <paramref name="url"/> with one field per pair of <paramref name="data"/> (none when absent).</summary>
    public void POST(string url, IReadOnlyDictionary<string, string>? data, Action<HTTPResponseCallback>? callback)
    {
        // Field names only: the values may carry what must not reach a log.
        Log.Debug("http POST fields: " + (data == null ? "(none)" : string.Join(", ", data.Keys)));
        Send(url, data ?? new Dictionary<string, string>(), callback);
    }

    public void POSTFullUrl(string url, IReadOnlyDictionary<string, string>? data, Action<HTTPResponseCallback>? callback) =>
        POST(url, data, callback);

    private void Send(string url, IReadOnlyDictionary<string, string>? form, Action<HTTPResponseCallback>? callback) =>
        StartCoroutine(Request(url, form, callback, TimeoutSeconds > 0 ? TimeSpan.FromSeconds(TimeoutSeconds) : null));

    private static IEnumerator<object?> Request(string url, IReadOnlyDictionary<string, string>? form, Action<HTTPResponseCallback>? callback, TimeSpan? timeout)
    {
        HttpResult? result = null;
        if (form == null)
        {
            HttpRequests.Get(url, r => result = r, timeout);
        }
        else
        {
            HttpRequests.PostForm(url, form, r => result = r, timeout);
        }

        yield return new WaitUntil(() => result != null);
        callback?.Invoke(new HTTPResponseCallback(result!));
    }
}
