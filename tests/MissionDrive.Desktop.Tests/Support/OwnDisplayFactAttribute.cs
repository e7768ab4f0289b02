namespace MissionDrive.Desktop.Tests.Support;

/// <summary>A window test that sends keys, so it needs an Xvfb server of its own; skipped with the reason when Xvfb is missing.</summary>
public sealed class OwnDisplayFactAttribute : FactAttribute
{
    public OwnDisplayFactAttribute()
    {
        if (!VirtualDisplay.CanStartOwn)
        {
            Skip = "Xvfb is not installed (apt-get install xvfb xauth): keys are only ever sent to a display of the test's own";
        }
    }
}
