namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>Runs an action on the main thread at the next frame update, from any thread.</summary>
public interface INetworkEventExecutor
{
    void ExecuteInUpdate(Action action);
}
