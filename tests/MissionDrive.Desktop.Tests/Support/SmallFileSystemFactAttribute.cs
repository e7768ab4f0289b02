namespace MissionDrive.Desktop.Tests.Support;

/// <summary>A test that fills a small file system of its own; skipped with the reason when none can be mounted.</summary>
public sealed class SmallFileSystemFactAttribute : FactAttribute
{
    public SmallFileSystemFactAttribute()
    {
        if (SmallFileSystem.Unavailable is { } reason)
        {
            Skip = "needs a small file system to fill: " + reason;
        }
    }
}
