using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;
using MissionDrive.TestSupport;

namespace MissionDrive.Game.Tests.Data;

/// <summary>The game killed while it saves its record: every reopen finds the record as some save left it whole.</summary>
public sealed class KilledWhileSavingTests : IDisposable
{
    private const int Rounds = 20;

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "missiondrive-killed-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_dir, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp dir is no test failure.
        }
    }

    [Fact]
    public async Task A_game_saving_in_a_loop_killed_at_random_moments_always_reopens_to_its_last_committed_record()
    {
        var random = new Random(14);
        var before = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var lastPrinted = await WriterProcess.RunAndKill("MissionDrive.RecordWriter.dll", [_dir], linesBeforeKill: random.Next(1, 120), extraSpins: random.Next(0, 20_000), TimeSpan.FromSeconds(30));

            using var store = SqlitePreferenceStore.Open(_dir);
            using var use = Preferences.Use(store);
            using var cap = Log.Capture();
            KivSave.LoadKivConfig();

            // Read whole, with nothing to keep aside: no save was torn.
            Assert.Empty(cap.Lines);
            Assert.False(store.HasKey(KivSave.CorruptKey));
            Assert.Equal(store.GetString(KivSave.Key), JsonUtils.ExportDataString(KivSave.KivConfig));

            // Each balance is printed once its save has returned; the save after it may have committed unprinted.
            var money = GameModels.GetData.Money;
            Assert.InRange(money, lastPrinted, lastPrinted + 1);
            Assert.True(money >= before, "round " + round + " found " + money + " gold after " + before);
            before = money;
        }
    }
}
