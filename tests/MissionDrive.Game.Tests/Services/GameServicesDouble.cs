using MissionDrive.Platform.GameServices;

namespace MissionDrive.Game.Tests.Services;

/// <summary>Game services whose sign-in answers at once with what the test chose.</summary>
internal sealed class GameServicesDouble(bool signsIn) : IGameServices
{
    public int Asked { get; private set; }

    public void Authenticate(Action<bool> done)
    {
        Asked++;
        done(signsIn);
    }
}
