using System.Collections.Concurrent;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// Level files read once and kept, so a retry or the next attempt does not parse and check the file again.
/// A kept file is used while the file on disk keeps its size and time stamp; a changed file is read again.
/// Files that could not be read are not kept: every attempt reports them again. Kept files are never
/// changed after reading, so every world and thread shares them. A file read ahead on a worker
/// (<see cref="ReadAhead"/>) is handed to the next load of it, so that load neither reads nor reports it again.
/// </summary>
public sealed class LevelFileCache
{
    private readonly Func<string, (LevelFile? File, string? Problem)> _read;
    private readonly ConcurrentDictionary<string, KeptFile> _files = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Task<AheadRead>> _ahead = new(StringComparer.Ordinal);

    public LevelFileCache(Func<string, (LevelFile? File, string? Problem)> read)
    {
        _read = read;
    }

    /// <summary>The cache the level templates read through.</summary>
    public static LevelFileCache Shared { get; } = new(static path => (LevelFileReader.ReadFile(path, out var problem), problem));

    /// <summary>The level file at <paramref name="path"/>, read now only when not kept or changed on disk; null when unreadable.</summary>
    public LevelFile? Get(string path) => Get(path, out _);

    /// <summary>As <see cref="Get(string)"/>; <paramref name="problem"/> is the reader's line when the file cannot be used.</summary>
    public LevelFile? Get(string path, out string? problem)
    {
        var fullPath = Path.GetFullPath(path);

        // The read ahead is this load's read (it said what was wrong, if anything): wait for it rather than read twice,
        // unless the file has changed since.
        if (_ahead.TryRemove(fullPath, out var ahead) && RanToEnd(ahead) && ahead.Result.Stamp == Stamp(fullPath))
        {
            problem = ahead.Result.Problem;
            return ahead.Result.File;
        }

        return Read(fullPath, out problem);
    }

    /// <summary>
    /// Reads <paramref name="path"/> on a worker thread now; the next <see cref="Get(string, out string?)"/> of it takes
    /// this read, waiting for it if need be, instead of reading and reporting the file again.
    /// </summary>
    public Task<LevelFile?> ReadAhead(string path)
    {
        var fullPath = Path.GetFullPath(path);
        var read = new Task<AheadRead>(() =>
        {
            var stamp = Stamp(fullPath);
            return new AheadRead(Read(fullPath, out var problem), problem, stamp);
        });
        _ahead[fullPath] = read;
        read.Start(TaskScheduler.Default);
        return read.ContinueWith(static done => done.GetAwaiter().GetResult().File, TaskScheduler.Default);
    }

    /// <summary>Waits for <paramref name="read"/>; false when it failed, and then the load reads the file itself and meets the failure there.</summary>
    private static bool RanToEnd(Task read)
    {
        try
        {
            read.Wait();
        }
        catch (AggregateException)
        {
            // Whatever went wrong happens again in the load's own read, where it is handled.
        }

        return read.IsCompletedSuccessfully;
    }

    private LevelFile? Read(string fullPath, out string? problem)
    {
        problem = null;
        var stamp = Stamp(fullPath);
        if (stamp != null && _files.TryGetValue(fullPath, out var kept) && kept.Stamp == stamp.Value)
        {
            return kept.File;
        }

        (var file, problem) = _read(fullPath);
        if (file == null || stamp == null)
        {
            _files.TryRemove(fullPath, out _);
            return file;
        }

        // Two threads reading the same new file both keep the copy the first one kept, so every load shares one.
        var read = new KeptFile(stamp.Value, file);
        return _files.AddOrUpdate(fullPath, read, (_, other) => other.Stamp == read.Stamp ? other : read).File;
    }

    private static (long Length, DateTime Written)? Stamp(string path)
    {
        var info = new FileInfo(path);
        return info.Exists ? (info.Length, info.LastWriteTimeUtc) : null;
    }

    private readonly record struct KeptFile((long Length, DateTime Written) Stamp, LevelFile File);

    /// <summary>What a read ahead found, and the file's stamp as it was read.</summary>
    private sealed record AheadRead(LevelFile? File, string? Problem, (long Length, DateTime Written)? Stamp);
}
