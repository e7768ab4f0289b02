/*
 * Sends real HTTP requests over loopback and checks what reaches the callback, the server and the
 * log. A request finishes in the background, but its callback runs only when the host plays a
 * frame, so the tests start a request, wait for the returned task with Finished, run one frame and
 * then look at the result. The waiting blocks the test's own thread instead of using await, which
 * could resume on another thread.
 */
using System.Net;
using System.Net.Sockets;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Net;
using MissionDrive.TestSupport;

namespace MissionDrive.Engine.Tests.Net;

public class HttpRequestsTests
{
    // How long a test waits for an answer before it gives up; the answer itself is what is checked.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // The time limit of requests whose answer is under test: long, so a busy machine cannot turn the answer into a time-out.
    private static readonly TimeSpan Unhurried = TimeSpan.FromMinutes(2);

    /// <summary>Waits, on this thread (the world and the log capture are thread-bound), until the answer is queued.</summary>
    private static void Finished(Task sent) => Assert.True(SpinWait.SpinUntil(() => sent.IsCompleted, Patience), "no answer queued within " + Patience);

    [Fact]
    public void A_get_answers_on_the_main_thread_during_the_next_frame()
    {
        using var server = new LocalHttpServer(200, "{\"countryCode\":\"RU\"}");
        using var host = new GameHost();
        HttpResult? result = null;
        // No managed thread has the id -1, so a callback that never ran cannot pass the thread
        // check.
        var callbackThread = -1;

        var sent = HttpRequests.Get(
            server.Url + "json?key=abc",
            r =>
            {
                result = r;
                callbackThread = Environment.CurrentManagedThreadId;
            },
            Unhurried);
        Finished(sent);
        // The answer is already queued here, yet the callback must not have run before the frame.
        Assert.Null(result);
        host.Frame();

        Assert.Equal(Environment.CurrentManagedThreadId, callbackThread);
        Assert.Equal(new HttpResult(true, 200, "{\"countryCode\":\"RU\"}", null), result);
        var request = Assert.Single(server.Received);
        Assert.Equal(("GET", "/json?key=abc"), (request.Method, request.PathAndQuery));
    }

    [Fact]
    public void A_form_post_sends_its_fields_encoded_in_order()
    {
        using var server = new LocalHttpServer(200, "ok");
        using var host = new GameHost();
        HttpResult? result = null;
        // The note holds both separators of the form format, so it has to arrive as a%26b%3Dc or
        // the body would split into the wrong fields.
        var fields = new Dictionary<string, string> { ["event"] = "level_start", ["note"] = "a&b=c", ["level"] = "3" };

        Finished(HttpRequests.PostForm(server.Url + "collect", fields, r => result = r, Unhurried));
        host.Frame();

        Assert.True(result!.Success);
        var request = Assert.Single(server.Received);
        Assert.Equal("POST", request.Method);
        Assert.StartsWith("application/x-www-form-urlencoded", request.ContentType);
        Assert.Equal("event=level_start&note=a%26b%3Dc&level=3", request.Body);
    }

    [Fact]
    public void An_error_status_keeps_its_code_and_body_and_is_logged_without_the_query()
    {
        using var server = new LocalHttpServer(404, "no such page");
        using var host = new GameHost();
        using var log = Log.Capture();
        HttpResult? result = null;

        Finished(HttpRequests.Get(server.Url + "missing/page?token=s3cret", r => result = r, Unhurried));
        host.Frame();

        // An HTTP error is still an answer: Success is false, but the code and body are kept and
        // Error stays null. A request that got no answer has status 0, an empty text and a filled
        // Error instead.
        Assert.Equal(new HttpResult(false, 404, "no such page", null), result);
        var line = Assert.Single(log.Lines);
        Assert.Contains("127.0.0.1:", line);
        Assert.Contains("/missing/page", line);
        Assert.Contains("404", line);
        Assert.DoesNotContain("s3cret", line);
    }

    [Fact]
    public void A_refused_connection_is_reported_as_a_failure()
    {
        using var host = new GameHost();
        using var log = Log.Capture();
        HttpResult? result = null;
        // The query carries a marker value, so the checks below can show that neither the error
        // text nor the log line repeats it.
        var url = "http://127.0.0.1:" + LocalHttpServer.FreePort() + "/json?key=s3cret";

        Finished(HttpRequests.Get(url, r => result = r));
        host.Frame();

        Assert.False(result!.Success);
        Assert.Equal(0, result.StatusCode);
        Assert.Equal(string.Empty, result.Text);
        Assert.False(string.IsNullOrEmpty(result.Error));
        Assert.DoesNotContain("s3cret", result.Error);
        var line = Assert.Single(log.Lines);
        Assert.Contains("failed", line);
        Assert.DoesNotContain("s3cret", line);
    }

    [Fact]
    public void A_server_that_never_answers_times_out()
    {
        // Port 0 lets the system pick a free port. The listener is started but never accepts or
        // replies, so a client can connect and then waits in vain until its own time limit ends
        // the request.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        try
        {
            using var host = new GameHost();
            HttpResult? result = null;
            var port = ((IPEndPoint)silent.LocalEndpoint).Port;

            // The short limit is what is under test here, unlike in the tests that pass Unhurried.
            var sent = HttpRequests.Get("http://127.0.0.1:" + port + "/slow", r => result = r, TimeSpan.FromMilliseconds(300));
            Finished(sent);
            host.Frame();

            Assert.False(result!.Success);
            Assert.Contains("timed out", result.Error);
        }
        finally
        {
            silent.Stop();
        }
    }

    /// <summary>
    /// One address cannot be parsed as an absolute one, the other is well formed but has a scheme
    /// other than HTTP.
    /// </summary>
    [Theory]
    [InlineData("not an address")]
    [InlineData("ftp://127.0.0.1/file")]
    public void A_bad_address_fails_on_the_next_frame_without_throwing(string url)
    {
        using var host = new GameHost();
        using var log = Log.Capture();
        HttpResult? result = null;

        // The task is not waited for, so the failure must already be queued when the next frame
        // runs.
        HttpRequests.Get(url, r => result = r);
        Assert.Null(result);
        host.Frame();

        Assert.False(result!.Success);
        Assert.Single(log.Lines);
    }
}
