namespace MissionDrive.Desktop.Tests.Support;

/// <summary>A test that needs an X display; skipped with the reason when neither DISPLAY nor Xvfb is there.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var reason = VirtualDisplay.SkipReason();
        if (reason != null)
        {
            Skip = reason;
        }
    }
}
