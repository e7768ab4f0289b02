using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Net;

/// <summary>
/// GET and form POST over one shared HTTP client. Each call returns at once; the callback runs on the main
/// thread of the world that made the call, at its next frame, whatever the outcome. Only host and path
/// are ever logged, never a query string.
/// </summary>
public static class HttpRequests
{
    // Bounded so a misbehaving endpoint cannot fill memory.
    private const long MaxResponseBytes = 4 * 1024 * 1024;

    private static readonly HttpClient Client = new()
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxResponseBytes,
    };

    private static readonly TimeSpan LongestTimeout = TimeSpan.FromHours(1);

    private static TimeSpan _defaultTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Time limit of a request when the call names none; 10 s unless the host sets another at start-up.
    /// Every request has one, so a stalled server cannot leave a caller waiting forever; an hour at most.
    /// </summary>
    public static TimeSpan DefaultTimeout
    {
        get => _defaultTimeout;
        set
        {
            if (value <= TimeSpan.Zero)
            {
                Log.Error("http timeout must be greater than 0, was " + value + "; keeping " + _defaultTimeout);
                return;
            }

            _defaultTimeout = value < LongestTimeout ? value : LongestTimeout;
        }
    }

    /// <summary>Sends a GET of <paramref name="url"/> unchanged. The task ends once the result is queued for the main thread.</summary>
    public static Task Get(string url, Action<HttpResult>? callback, TimeSpan? timeout = null) =>
        Send(HttpMethod.Get, url, null, callback, timeout);

    /// <summary>Posts the fields as an url-encoded form, in their order. The task ends once the result is queued for the main thread.</summary>
    public static Task PostForm(string url, IReadOnlyDictionary<string, string>? fields, Action<HttpResult>? callback, TimeSpan? timeout = null) =>
        Send(HttpMethod.Post, url, fields, callback, timeout);

    private static Task Send(HttpMethod method, string url, IReadOnlyDictionary<string, string>? fields, Action<HttpResult>? callback, TimeSpan? timeout)
    {
        var queue = MainThread.Queue;
        if (queue == null)
        {
            Log.Error("http " + method.Method + " dropped: no world is running to hear the answer");
            return Task.CompletedTask;
        }

        var limit = timeout is { } t && t > TimeSpan.Zero ? (t < LongestTimeout ? t : LongestTimeout) : _defaultTimeout;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Complete(queue, method, "(invalid address)", new HttpResult(false, 0, string.Empty, "not an http or https address"), callback);
            return Task.CompletedTask;
        }

        return Run(queue, method, uri, fields, callback, limit);
    }

    private static async Task Run(MainThreadQueue queue, HttpMethod method, Uri uri, IReadOnlyDictionary<string, string>? fields, Action<HttpResult>? callback, TimeSpan limit)
    {
        var where = SafeName(uri);
        HttpResult result;
        using (var cancel = new CancellationTokenSource(limit))
        {
            try
            {
                using var request = new HttpRequestMessage(method, uri);
                if (method == HttpMethod.Post)
                {
                    request.Content = new FormUrlEncodedContent(fields ?? new Dictionary<string, string>());
                }

                using var response = await Client.SendAsync(request, cancel.Token).ConfigureAwait(false);
                var text = await response.Content.ReadAsStringAsync(cancel.Token).ConfigureAwait(false);
                var status = (int)response.StatusCode;
                result = new HttpResult(status is >= 200 and < 300, status, text, null);
            }
            catch (OperationCanceledException) when (cancel.IsCancellationRequested)
            {
                result = new HttpResult(false, 0, string.Empty, "timed out after " + limit.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s");
            }
            catch (Exception e)
            {
                // Whatever went wrong, the caller still hears back; messages may echo the address, so strip its query.
                result = new HttpResult(false, 0, string.Empty, Scrub(e.Message, uri, where));
            }
        }

        Complete(queue, method, where, result, callback);
    }

    private static void Complete(MainThreadQueue queue, HttpMethod method, string where, HttpResult result, Action<HttpResult>? callback)
    {
        queue.Post(() =>
        {
            // The caller hears the failure and says what it means for the game; this line is the developer's detail.
            if (!result.Success)
            {
                var reason = result.StatusCode != 0 ? "status " + result.StatusCode : result.Error;
                Log.Debug("http " + method.Method + " " + where + " failed: " + reason);
            }

            callback?.Invoke(result);
        });
    }

    private static string SafeName(Uri uri) => uri.IsDefaultPort ? uri.Host + uri.AbsolutePath : uri.Host + ":" + uri.Port + uri.AbsolutePath;

    private static string Scrub(string message, Uri uri, string where)
    {
        if (uri.Query.Length <= 1)
        {
            return message;
        }

        return message
            .Replace(uri.OriginalString, where, StringComparison.Ordinal)
            .Replace(uri.AbsoluteUri, where, StringComparison.Ordinal)
            .Replace(uri.Query, string.Empty, StringComparison.Ordinal);
    }
}
