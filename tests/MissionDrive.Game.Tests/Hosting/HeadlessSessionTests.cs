using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Hosting;

namespace MissionDrive.Game.Tests.Hosting;

public class HeadlessSessionTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public void Autoplay_wins_the_level_and_logs_its_win_line(int level)
    {
        var dir = Path.Combine(Path.GetTempPath(), "missiondrive-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var cap = Log.Capture();
            using var store = PreferenceStoreFactory.Open(dir);
            using var use = Preferences.Use(store);
            using var session = new HeadlessSession(autoplay: true, level: level, seed: 7);
            Assert.Equal(0, session.Run(frames: null));
            Assert.Contains(cap.Lines, l => l.StartsWith("WIN level=" + level + " seconds=", StringComparison.Ordinal));
            Assert.Empty(cap.Errors);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
