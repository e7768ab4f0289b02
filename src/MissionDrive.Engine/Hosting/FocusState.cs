namespace MissionDrive.Engine.Hosting;

/// <summary>The app state one world was last told and who listens for changes to it.</summary>
internal sealed class FocusState
{
    public AppState State { get; set; }

    public Action<AppState>? Changed { get; set; }
}
