using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace MissionDrive.TestSupport;

/// <summary>
/// An HTTP server on 127.0.0.1 answering every request with one status and body. It records what it was
/// sent and shuts itself down after 10 minutes in case a test never disposes it (long, so that a test on a
/// busy machine is never left without its server).
/// </summary>
public sealed class LocalHttpServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new(TimeSpan.FromMinutes(10));
    private readonly int _status;
    private readonly string _body;

    public LocalHttpServer(int status, string body)
    {
        _status = status;
        _body = body;
        Url = "http://127.0.0.1:" + FreePort() + "/";
        _listener.Prefixes.Add(Url);
        _listener.Start();
        _stop.Token.Register(() => _listener.Close());
        _ = Serve();
    }

    public string Url { get; }

    public ConcurrentQueue<ReceivedRequest> Received { get; } = new();

    /// <summary>A port nothing listens on right now.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var body = await reader.ReadToEndAsync().ConfigureAwait(false);
            Received.Enqueue(new ReceivedRequest(context.Request.HttpMethod, context.Request.RawUrl ?? string.Empty, context.Request.ContentType, body));
            var bytes = Encoding.UTF8.GetBytes(_body);
            context.Response.StatusCode = _status;
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes).ConfigureAwait(false);
            context.Response.Close();
        }
    }
}
