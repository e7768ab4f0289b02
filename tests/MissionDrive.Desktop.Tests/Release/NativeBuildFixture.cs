using MissionDrive.Desktop.Tests.Support;

namespace MissionDrive.Desktop.Tests.Release;

/// <summary>The one native build of the test run and the display its window runs on, each made on first use.</summary>
public sealed class NativeBuildFixture : IDisposable
{
    private readonly Lazy<VirtualDisplay> _display = new(() => new VirtualDisplay());

    public NativeBuild Build { get; } = new();

    public string Display => _display.Value.Name;

    public void Dispose()
    {
        if (_display.IsValueCreated)
        {
            _display.Value.Dispose();
        }

        Build.Dispose();
    }
}
