/*
 * Opens sessions on real temporary folders and checks them through the static Preferences and
 * PlatformServices, which work on the session's folder while it is open. What should last is
 * checked after the session is disposed, either in the files or by a further session on the same
 * folder.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Desktop.Runs;
using MissionDrive.Engine.Storage;
using MissionDrive.Platform;

namespace MissionDrive.Desktop.Tests.Runs;

public class DataDirSessionTests
{
    [Fact]
    public void A_data_dir_that_is_a_file_is_one_error_line_and_no_session()
    {
        var file = Path.GetTempFileName();
        try
        {
            // Capturing starts before Open, so that the error line it writes is caught.
            using var log = Log.Capture();
            Assert.Null(DataDirSession.Open(file, fresh: false));
            Assert.Single(log.Errors, e => e.Contains(file, StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_fresh_session_erases_the_store_and_the_next_one_keeps_what_was_set()
    {
        var dir = Directory.CreateTempSubdirectory("md-session-").FullName;
        try
        {
            using (DataDirSession.Open(dir, fresh: false))
            {
                Preferences.SetInt("kept", 7);
            }

            // A second session has to get the value back from the folder, so this shows that it
            // was stored and not merely held in memory.
            using (DataDirSession.Open(dir, fresh: false))
            {
                Assert.Equal(7, Preferences.GetInt("kept"));
            }

            using (DataDirSession.Open(dir, fresh: true))
            {
                Assert.False(Preferences.HasKey("kept"));
            }

            Assert.True(File.Exists(Path.Combine(dir, "prefs.db")));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_session_reads_the_settings_of_its_data_dir_and_appends_its_events_there()
    {
        var dir = Directory.CreateTempSubdirectory("md-session-").FullName;
        try
        {
            // Written before Open, which reads it. The session is opened as fresh, so this also
            // shows that erasing the store leaves the settings alone.
            File.WriteAllText(Path.Combine(dir, "settings.json"), "{ \"geolocation\": { \"endpoint\": \"http://127.0.0.1:9/json\" } }");
            using (DataDirSession.Open(dir, fresh: true))
            {
                Assert.Equal("http://127.0.0.1:9/json", PlatformServices.Current.Settings.Geolocation.Endpoint);
                PlatformServices.Current.Analytics.LogEvent("Play_0");
            }

            Assert.Contains("\"name\":\"Play_0\"", File.ReadAllText(Path.Combine(dir, "events.jsonl")));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
