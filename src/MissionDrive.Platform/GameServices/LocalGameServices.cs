using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Timing;

namespace MissionDrive.Platform.GameServices;

/// <summary>No game-services account exists on this machine: every sign-in is declined at the next frame.</summary>
public sealed class LocalGameServices : IGameServices
{
    public void Authenticate(Action<bool> done)
    {
        Log.Debug("game services: no player account on this machine; sign-in declined");
        MainThread.Post(() => done(false));
    }
}
