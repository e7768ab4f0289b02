using System.Diagnostics;
using System.Text;
using MissionDrive.Game.Data;

namespace MissionDrive.Autoplay.Bench;

/// <summary>
/// Times one change of the player's record with its committed save, against writing the same document
/// to a plain file the safe way (write a new file, sync it to the disk, move it over the old one).
/// </summary>
public static class SaveTimer
{
    /// <summary>Milliseconds each of <paramref name="count"/> gold changes took (an even count leaves the gold as it was), save included.</summary>
    public static double[] SaveMs(int count)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            // Gold up one and back down, so the record ends as it began.
            var start = Stopwatch.GetTimestamp();
            GameModels.SetMoney(i % 2 == 0 ? 1 : -1);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    /// <summary>Milliseconds each of <paramref name="count"/> plain-file writes of the record took, in <paramref name="directory"/>.</summary>
    public static double[] FileWriteMs(string directory, int count)
    {
        var bytes = Encoding.UTF8.GetBytes(JsonUtils.ExportDataString(KivSave.KivConfig));
        var path = Path.Combine(directory, "record-write-bench.json");
        var fresh = path + ".new";
        var times = new double[count];
        try
        {
            for (var i = 0; i < count; i++)
            {
                var start = Stopwatch.GetTimestamp();
                using (var file = new FileStream(fresh, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    file.Write(bytes);
                    file.Flush(flushToDisk: true);
                }

                File.Move(fresh, path, overwrite: true);
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
        finally
        {
            File.Delete(path);
            File.Delete(fresh);
        }

        return times;
    }
}
