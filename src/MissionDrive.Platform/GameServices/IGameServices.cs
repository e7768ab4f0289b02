namespace MissionDrive.Platform.GameServices;

/// <summary>The platform's game services (sign-in of the local player, leaderboards, achievements).</summary>
public interface IGameServices
{
    /// <summary>Asks to sign the local player in; <paramref name="done"/> hears on the main thread whether it worked.</summary>
    void Authenticate(Action<bool> done);
}
