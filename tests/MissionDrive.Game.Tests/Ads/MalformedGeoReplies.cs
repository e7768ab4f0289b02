using System.Text;

namespace MissionDrive.Game.Tests.Ads;

/// <summary>
/// Reply number N of the geolocation fuzz, made from N alone so a retried request hears the same: every
/// kind of reply that must not be taken for a country (empty, HTML, wrong JSON types, codes that are not two
/// letters, invalid UTF-8, cut-off and deeply nested JSON, garbage bytes, broken HTTP, too large, silence).
/// None of them holds a usable code; null is a server that never answers.
/// </summary>
internal static class MalformedGeoReplies
{
    public const int Kinds = 20;

    private const string Json = "Content-Type: application/json\r\n";

    private static readonly string[] WrongTypes =
    {
        "{\"countryCode\":5}", "{\"countryCode\":true}", "{\"countryCode\":[\"RU\"]}", "{\"countryCode\":{\"code\":\"RU\"}}",
        "{\"countryCode\":null}", "[\"RU\"]", "\"RU\"", "42", "null", "true", "{}", "{\"country\":\"Russia\"}",
        "{\"countryCode\":1e999}", "{\"country\":7,\"countryCode\":-0.5}",
    };

    private static readonly string[] BadCodes =
    {
        "", "R", "RUS", "R1", "1U", "\u0420\u0423", "ru ", " R", "\u0000U", "R\u0000", "\ud83c\uddf7\ud83c\uddfa", "\\u0052", "R-", "..",
    };

    private static readonly byte[][] BadUtf8 =
    {
        new byte[] { 0xC3, 0x28 }, new byte[] { 0xC0, 0xAF }, new byte[] { 0xED, 0xA0, 0x80 }, new byte[] { 0xFF, 0xFE },
        new byte[] { 0xF8, 0x88, 0x80, 0x80, 0x80 }, new byte[] { 0x80 }, new byte[] { 0xE2, 0x82 },
    };

    /// <summary>What kind of reply number <paramref name="n"/> is, for failure messages.</summary>
    public static int KindOf(int n) => n % Kinds;

    public static byte[]? Reply(int n)
    {
        var random = new Random(n);
        return KindOf(n) switch
        {
            0 => Ok(Json, ""),
            1 => Ok(Json, new string(' ', random.Next(1, 50)) + "\n\t"),
            2 => Ok("Content-Type: text/html\r\n", "<html><head><title>Error " + random.Next(400, 600) + "</title></head><body><h1>Too many requests</h1></body></html>"),
            3 => Ok(Json, WrongTypes[random.Next(WrongTypes.Length)]),
            4 => Ok(Json, "{\"country\":\"Russia\",\"countryCode\":" + JsonString(BadCodes[random.Next(BadCodes.Length)]) + "}"),
            5 => Ok(Json, Concat("{\"country\":\"Russia\",\"countryCode\":\"", BadUtf8[random.Next(BadUtf8.Length)], "\"}")),
            6 => Ok(Json, Concat("", BadUtf8[random.Next(BadUtf8.Length)], "{\"countryCode\":\"R\"}")),
            7 => Ok(Json, CutShort(random)),
            8 => Ok(Json, Nested(random)),
            9 => Ok(Json, Garbage(random)),
            10 => Ok("Content-Type: application/json; charset=no-such-charset\r\n", "{\"countryCode\":\"R\"}"),
            11 => Encoding.ASCII.GetBytes("HELLO " + random.Next() + "\r\n\r\n"),
            12 => Array.Empty<byte>(),
            13 => Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n{\"countryCode\":\"R"),
            14 => Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\nZZ\r\n{}\r\n0\r\n\r\n"),
            15 => RawHttpServer.Response("200 OK", Json + "Content-Encoding: gzip\r\n", Garbage(random)),
            16 => RawHttpServer.Response(random.Next(2) == 0 ? "301 Moved" : "500 Oops", "", Encoding.UTF8.GetBytes("{\"countryCode\":\"R\"}")),
            17 => Oversized(random, n),
            18 => random.Next(5) == 0 ? null : Ok(Json, "{\"countryCode\":\"" + new string('R', random.Next(3, 100_000)) + "\"}"),
            _ => random.Next(5) == 0 ? Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 30\r\n") : Ok(Json, "{\"countryCode\":\"RU\"} trailing"),
        };
    }

    private static byte[] Ok(string headers, string body) => Ok(headers, Encoding.UTF8.GetBytes(body));

    private static byte[] Ok(string headers, byte[] body) =>
        RawHttpServer.Response("200 OK", headers + "Content-Length: " + body.Length + "\r\n", body);

    private static string JsonString(string value) => System.Text.Json.JsonSerializer.Serialize(value);

    private static byte[] Concat(string before, byte[] middle, string after) =>
        Encoding.UTF8.GetBytes(before).Concat(middle).Concat(Encoding.UTF8.GetBytes(after)).ToArray();

    // Any proper beginning of a good reply is broken JSON.
    private static string CutShort(Random random)
    {
        const string whole = "{\"status\":\"success\",\"country\":\"Russia\",\"countryCode\":\"RU\",\"lat\":55.75}";
        return whole[..random.Next(1, whole.Length)];
    }

    private static string Nested(Random random)
    {
        var depth = random.Next(65, 20_000);
        return random.Next(2) == 0
            ? new string('[', depth) + new string(']', depth)
            : string.Concat(Enumerable.Repeat("{\"countryCode\":", depth)) + "\"RU\"" + new string('}', depth);
    }

    private static byte[] Garbage(Random random)
    {
        var bytes = new byte[random.Next(1, 3000)];
        random.NextBytes(bytes);
        return bytes;
    }

    // One in ten goes over the client's 4 MiB cap, half of those without saying their size up front.
    private static byte[] Oversized(Random random, int n)
    {
        if (n / Kinds % 10 != 0)
        {
            return Ok(Json, "{\"countryCode\":\"R\",\"pad\":\"" + new string('x', random.Next(1000, 100_000)) + "\"}");
        }

        var body = Encoding.UTF8.GetBytes("{\"countryCode\":\"RU\",\"pad\":\"" + new string('x', (4 * 1024 * 1024) + 100) + "\"}");
        return n / Kinds % 20 == 0
            ? Ok(Json, body)
            : Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\n" + Json + "Connection: close\r\n\r\n").Concat(body).ToArray();
    }
}
