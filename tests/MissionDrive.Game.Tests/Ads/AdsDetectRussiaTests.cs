/*
 * Tests how the player's region is looked up over HTTP, kept in the save and used to switch the
 * ads. Each test of the lookup opens a RegionRun on a preference store and an endpoint, often a
 * local server with a fixed reply, and runs frames until the result is in. Ending the mediation
 * start by hand then shows, through the run's recorded ad calls, whether the switch was armed in
 * time. Tests that begin with a known region write it to the store before the run opens.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Tests.Data;
using MissionDrive.TestSupport;

namespace MissionDrive.Game.Tests.Ads;

public class AdsDetectRussiaTests
{
    private const string Failed = "region lookup failed";

    [Theory]
    [InlineData("{\"country\":\"Russia\",\"countryCode\":\"RU\"}", "RU")]
    [InlineData("{\"status\":\"success\",\"country\":\"Germany\",\"countryCode\":\"DE\",\"lat\":52.5}", "DE")]
    [InlineData("{\"countryCode\":\"ru\"}", "ru")]
    public void A_reply_with_a_two_letter_code_is_stored_and_saved_at_once(string reply, string code)
    {
        using var server = new LocalHttpServer(200, reply);
        var store = new RecordingPreferenceStore();
        using var run = new RegionRun(store, server.Url + "json");

        Pump.Until(run.Host, () => RegionRun.StoredCode != null, "the stored code");

        Assert.Equal(code, RegionRun.StoredCode);
        // The saved text itself is searched, so a code that was only set in memory would not pass.
        Assert.Contains("\"CountryCode\":\"" + code + "\"", store.GetString(KivSave.Key));
        // Assert.Single also fails on a repeated lookup, because exactly one request may have
        // reached the server.
        Assert.Equal(("GET", "/json"), (Assert.Single(server.Received).Method, server.Received.Single().PathAndQuery));
    }

    /// <summary>
    /// The bodies with status 200 fail for different reasons: empty, blank, not JSON, a number,
    /// three letters, a letter with a digit, letters outside ASCII, no code field, an array, and
    /// null instead of an object. The 429 case is well-formed JSON without a code.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "   ")]
    [InlineData(200, "<html><body>Too many requests</body></html>")]
    [InlineData(200, "{\"countryCode\":5}")]
    [InlineData(200, "{\"countryCode\":\"RUS\"}")]
    [InlineData(200, "{\"countryCode\":\"R1\"}")]
    [InlineData(200, "{\"countryCode\":\"\u0420\u0423\"}")]
    [InlineData(200, "{\"country\":\"Russia\"}")]
    [InlineData(200, "[\"RU\"]")]
    [InlineData(200, "null")]
    [InlineData(429, "{\"message\":\"quota exceeded\"}")]
    public void Any_other_reply_is_one_logged_failure_and_nothing_is_stored(int status, string reply)
    {
        using var server = new LocalHttpServer(status, reply);
        using var run = new RegionRun(new MemoryPreferenceStore(), server.Url + "json");
        using var log = Log.Capture();

        Pump.Until(run.Host, () => log.Contains(Failed), "the failure line");
        // The mediation start ends only after the failure has been logged, so an empty call list
        // means that the failed lookup armed nothing, not that its answer was still on the way.
        run.FinishMediationStart();

        Assert.Null(RegionRun.StoredCode);
        Assert.Single(log.Lines, l => l.Contains(Failed));
        Assert.False(AdsDetectRussia.IsRussia());
        Assert.Empty(run.Ads.Calls);
    }

    [Fact]
    public void A_reply_over_the_size_cap_is_a_failure_even_when_it_names_the_region()
    {
        // The padding alone is 4 * 1024 * 1024 = 4,194,304 characters, and the JSON around it
        // takes the body just past 4 MiB. The code in it is a valid RU, so only the size can make
        // this lookup fail.
        var huge = "{\"countryCode\":\"RU\",\"pad\":\"" + new string('x', 4 * 1024 * 1024) + "\"}";
        using var server = new LocalHttpServer(200, huge);
        using var run = new RegionRun(new MemoryPreferenceStore(), server.Url + "json");
        using var log = Log.Capture();

        Pump.Until(run.Host, () => log.Contains(Failed), "the failure line");

        Assert.Null(RegionRun.StoredCode);
    }

    [Fact]
    public void A_region_reply_arms_the_switch_and_the_next_run_arms_it_again_from_storage_without_a_lookup()
    {
        using var server = new LocalHttpServer(200, "{\"country\":\"Russia\",\"countryCode\":\"RU\"}");
        var store = new MemoryPreferenceStore();
        // The first run is closed before the next one opens on the same store, as in a restart of
        // the game.
        using (var first = new RegionRun(store, server.Url + "json"))
        {
            Pump.Until(first.Host, () => RegionRun.StoredCode != null, "the stored code");
            first.FinishMediationStart();
            Assert.Equal(RegionRun.SwitchedCalls, first.Ads.Calls);
        }

        using var next = new RegionRun(store, server.Url + "json");
        // Thirty frames give a second lookup time to start, so the single request counted at the
        // end can only be the first run's.
        next.Host.Frames(30);
        next.FinishMediationStart();

        Assert.Equal(RegionRun.SwitchedCalls, next.Ads.Calls);
        Assert.Single(server.Received);
    }

    [Theory]
    [InlineData("RU", true)]
    [InlineData("ru", true)]
    [InlineData("Ru", false)]
    [InlineData("rU", false)]
    [InlineData("DE", false)]
    public void A_stored_code_skips_the_lookup_and_only_exactly_RU_or_ru_switch_the_ads(string stored, bool region)
    {
        // The server would answer RU even in the DE case, so a lookup made by mistake shows up as
        // a received request.
        using var server = new LocalHttpServer(200, "{\"countryCode\":\"RU\"}");
        var store = new MemoryPreferenceStore();
        // Leaves the store as an earlier run would have: the save is set up inside the scope, the
        // code goes in through the model, and the scope closes before the run takes over the
        // store.
        using (Preferences.Use(store))
        {
            KivSave.Init();
            GameModels.SetCountryCode(stored);
        }

        using var run = new RegionRun(store, server.Url + "json");
        run.Host.Frames(30);
        run.FinishMediationStart();

        Assert.Equal(region, AdsDetectRussia.IsRussia());
        Assert.Equal(region ? RegionRun.SwitchedCalls : Array.Empty<string>(), run.Ads.Calls);
        Assert.Empty(server.Received);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(" RU")]
    [InlineData("RUS")]
    public void Outside_the_two_exact_spellings_no_stored_text_is_the_region(string? stored)
    {
        using var data = DataScope.FirstRun();
        // The text is put straight into the game data, so only the comparison in IsRussia is
        // tested. A leading space counts as a difference, as " RU" shows.
        GameModels.GetData.CountryCode = stored;

        Assert.False(AdsDetectRussia.IsRussia());
    }

    [Fact]
    public void After_a_failed_lookup_the_next_start_asks_again()
    {
        var store = new MemoryPreferenceStore();
        // No server is started on this port, so the request fails to connect and there is no reply
        // to read.
        using (var noServer = new RegionRun(store, "http://127.0.0.1:" + LocalHttpServer.FreePort() + "/json"))
        using (var log = Log.Capture())
        {
            Pump.Until(noServer.Host, () => log.Contains(Failed), "the failure line");
            // A code stored here would make the next run skip its lookup.
            Assert.Null(RegionRun.StoredCode);
        }

        using var server = new LocalHttpServer(200, "{\"countryCode\":\"RU\"}");
        using var next = new RegionRun(store, server.Url + "json");
        Pump.Until(next.Host, () => RegionRun.StoredCode != null, "the stored code");

        Assert.Equal("RU", RegionRun.StoredCode);
    }

    [Fact]
    public void The_switch_is_armed_once_per_run_and_only_acts_when_armed_before_the_mediation_start_ends()
    {
        var store = new MemoryPreferenceStore();
        using (Preferences.Use(store))
        {
            KivSave.Init();
            GameModels.SetCountryCode("RU");
        }

        using (var late = new RegionRun(store, string.Empty))
        {
            // The mediation start ends before the first frame has armed the switch. The frame
            // after it comes too late, so no ad call follows.
            late.FinishMediationStart();
            late.Host.Frame();
            Assert.Empty(late.Ads.Calls);
        }

        using var run = new RegionRun(store, string.Empty);
        run.Host.Frame();
        // The frame has already armed the switch from the stored code. If these two calls hooked
        // it in again, the switched calls would appear more than once in the list.
        run.Detector.LoadAdsFromRussia();
        run.Detector.LoadAdsFromRussia();
        run.FinishMediationStart();

        Assert.Equal(RegionRun.SwitchedCalls, run.Ads.Calls);
    }

    [Theory]
    [InlineData("RU", 2)]
    [InlineData("DE", 0)]
    public void Each_return_to_the_game_in_the_region_shows_or_loads_a_mediation_app_open_ad(string stored, int shows)
    {
        var store = new MemoryPreferenceStore();
        using (Preferences.Use(store))
        {
            KivSave.Init();
            GameModels.SetCountryCode(stored);
        }

        // The focus state is static, so whatever an earlier test left there is cleared before the
        // run starts.
        AppFocus.Reset();
        using var run = new RegionRun(store, string.Empty);
        run.Host.Frame();
        // Two trips out of the game and back, with a frame after each report so that the change is
        // noticed. The mediation start is never ended here, so the calls counted come from the
        // returns: 2 for RU and 0 for DE.
        for (var i = 0; i < 2; i++)
        {
            AppFocus.Report(AppState.Background);
            run.Host.Frame();
            AppFocus.Report(AppState.Foreground);
            run.Host.Frame();
        }

        Assert.Equal(shows, run.Ads.Calls.Count(c => c == "ShowAdOpenIfReady"));
        AppFocus.Reset();
    }

    [Fact]
    public void Without_an_endpoint_nothing_is_asked_or_stored_and_that_is_said_once()
    {
        using var run = new RegionRun(new MemoryPreferenceStore(), string.Empty);
        using var log = Log.Capture();

        run.Host.Frames(30);

        Assert.Null(RegionRun.StoredCode);
        // Comparing the whole list shows both that the line comes once in thirty frames and that
        // nothing else is logged.
        Assert.Equal(new[] { "region lookup off: no geolocation endpoint configured" }, log.Lines);
    }
}
