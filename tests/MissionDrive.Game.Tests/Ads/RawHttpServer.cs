using System.Net;
using System.Net.Sockets;
using System.Text;

namespace MissionDrive.Game.Tests.Ads;

/// <summary>
/// A server on 127.0.0.1 that answers "GET /case/N" with exactly the bytes <c>reply(N)</c> gives, status
/// line and headers included, then closes the connection; a null reply is a server that never answers.
/// Bytes this raw let a test send what no well-behaved server would. It stops taking connections after
/// <paramref name="maxConnections"/> and shuts itself down after 10 minutes in case a test never disposes it (a
/// thousand replies take a minute on a busy machine, and the server must outlast them).
/// </summary>
internal sealed class RawHttpServer : IDisposable
{
    private const int MaxRequestBytes = 16 * 1024;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new(TimeSpan.FromMinutes(10));
    private readonly Func<int, byte[]?> _reply;
    private readonly int _maxConnections;

    public RawHttpServer(Func<int, byte[]?> reply, int maxConnections)
    {
        _reply = reply;
        _maxConnections = maxConnections;
        _listener.Start();
        _stop.Token.Register(_listener.Stop);
        Url = "http://127.0.0.1:" + ((IPEndPoint)_listener.LocalEndpoint).Port + "/";
        _ = Serve();
    }

    public string Url { get; }

    public static byte[] Response(string status, string headers, byte[] body) =>
        Encoding.ASCII.GetBytes("HTTP/1.1 " + status + "\r\n" + headers + "Connection: close\r\n\r\n").Concat(body).ToArray();

    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
    }

    private async Task Serve()
    {
        for (var served = 0; served < _maxConnections && !_stop.IsCancellationRequested; served++)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException)
            {
                return;
            }

            _ = Answer(client);
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var caseNumber = await ReadCase(stream).ConfigureAwait(false);
                var reply = caseNumber < 0 ? null : _reply(caseNumber);
                if (reply == null)
                {
                    // Holds the connection open without a word until the test is over.
                    await Task.Delay(Timeout.Infinite, _stop.Token).ConfigureAwait(false);
                    return;
                }

                await stream.WriteAsync(reply, _stop.Token).ConfigureAwait(false);
                client.Client.Shutdown(SocketShutdown.Send);
            }
            catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException or OperationCanceledException)
            {
                // The client gave up first (its time limit): nothing more to say.
            }
        }
    }

    /// <summary>The N of the request line "GET /case/N ...", read up to the end of the headers; -1 when there is none.</summary>
    private async Task<int> ReadCase(NetworkStream stream)
    {
        var request = new List<byte>();
        var buffer = new byte[1024];
        while (request.Count < MaxRequestBytes)
        {
            var read = await stream.ReadAsync(buffer, _stop.Token).ConfigureAwait(false);
            if (read == 0)
            {
                break;
            }

            request.AddRange(buffer.AsSpan(0, read).ToArray());
            if (Encoding.ASCII.GetString(request.ToArray()).Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                break;
            }
        }

        var line = Encoding.ASCII.GetString(request.ToArray()).Split("\r\n")[0].Split(' ');
        const string prefix = "/case/";
        return line.Length > 1 && line[1].StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(line[1][prefix.Length..], out var n) ? n : -1;
    }
}
