namespace MissionDrive.Desktop.Tests.Support;

/// <summary>Starts the virtual display on first use, so skipped tests never start one.</summary>
public sealed class DisplayFixture : IDisposable
{
    private readonly Lazy<VirtualDisplay> _display = new(() => new VirtualDisplay());

    public string Name => _display.Value.Name;

    public bool IsOwn => _display.Value.IsOwn;

    public void Dispose()
    {
        if (_display.IsValueCreated)
        {
            _display.Value.Dispose();
        }
    }
}
