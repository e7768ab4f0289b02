/*
 * Runs HTTPClientMain against a local server and checks both ends: the request as the server
 * received it and the answer as the callback got it. Each test makes the server and the host
 * first, then the client. The callback is delivered while the host is pumped, so every test sends
 * its request and then calls Pump.Until before it looks at the result.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Ads;
using MissionDrive.TestSupport;

namespace MissionDrive.Game.Tests.Ads;

public class HTTPClientMainTests
{
    // The answers are under test here, not the time limit: a long one, so a busy machine cannot turn an answer into a time-out.
    private static HTTPClientMain Client()
    {
        var client = new GameObject("HTTPClientMain").AddComponent<HTTPClientMain>();
        client.TimeoutSeconds = 120f;
        return client;
    }

    /// <summary>
    /// In the second row two keys meet one value, which gives an empty map, so only the bare
    /// question mark is added to the address.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b" }, new[] { "1", "2" }, "/json?a=1&b=2")]
    [InlineData(new[] { "a", "b" }, new[] { "1" }, "/json?")]
    public void A_get_with_data_asks_the_address_followed_by_the_generated_query(string[] keys, string[] values, string expected)
    {
        using var server = new LocalHttpServer(200, "{}");
        using var host = new GameHost();
        var client = Client();
        HTTPResponseCallback? answer = null;

        client.GET(server.Url + "json", HTTPData.CreateData(keys, values), r => answer = r);
        Pump.Until(host, () => answer != null, "the answer");

        // Assert.Single returns the only request, so one sent twice fails here too.
        Assert.Equal(expected, Assert.Single(server.Received).PathAndQuery);
        Assert.Equal("{}", answer!.text);
    }

    [Fact]
    public void An_unsuccessful_request_is_handed_over_like_a_successful_one_on_the_main_thread()
    {
        using var server = new LocalHttpServer(503, "busy");
        using var host = new GameHost();
        var client = Client();
        var main = Environment.CurrentManagedThreadId;
        HTTPResponseCallback? answer = null;
        // No managed thread has the id -1, so a callback that never ran cannot pass for one on the
        // main thread.
        var thread = -1;

        client.GETFullUrl(server.Url + "json?x=1", r =>
        {
            answer = r;
            thread = Environment.CurrentManagedThreadId;
        });
        // No frame has run yet, so the answer must not have been delivered from inside the call,
        // however fast the server is.
        Assert.Null(answer);
        Pump.Until(host, () => answer != null, "the answer");

        // A 503 still delivers its body and status code; only IsSuccess tells it from a good
        // answer.
        Assert.Equal(("/json?x=1", "busy", 503, false, main), (Assert.Single(server.Received).PathAndQuery, answer!.text, answer.StatusCode, answer.IsSuccess, thread));
    }

    [Fact]
    public void A_post_sends_its_fields_as_a_form_in_order_and_logs_only_their_names()
    {
        using var server = new LocalHttpServer(200, "ok");
        using var host = new GameHost();
        using var log = Log.Capture();
        var client = Client();
        HTTPResponseCallback? answer = null;

        client.POST(server.Url + "collect", HTTPData.CreateData(new[] { "user", "token" }, new[] { "u1", "t-secret-7" }), r => answer = r);
        Pump.Until(host, () => answer != null, "the answer");

        var request = Assert.Single(server.Received);
        Assert.Equal(("POST", "user=u1&token=t-secret-7"), (request.Method, request.Body));
        // This line must be found first, as it proves that the post was logged at all; only then
        // does the missing value mean anything.
        Assert.Contains(log.Lines, l => l.Contains("user, token"));
        Assert.DoesNotContain(log.Lines, l => l.Contains("t-secret-7"));
    }

    [Fact]
    public void Without_a_callback_the_request_is_still_made()
    {
        using var server = new LocalHttpServer(200, "ok");
        using var host = new GameHost();
        var client = Client();

        client.POSTFullUrl(server.Url + "ping", null, null);
        // With no callback to wait for, the server's list is the only sign that the request went
        // out.
        Pump.Until(host, () => !server.Received.IsEmpty, "the request");

        Assert.Equal(string.Empty, Assert.Single(server.Received).Body);
    }
}
