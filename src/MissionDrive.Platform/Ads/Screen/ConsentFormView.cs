namespace MissionDrive.Platform.Ads.Screen;

/// <summary>The consent form on screen, waiting for the player's answer.</summary>
public sealed class ConsentFormView
{
    internal ConsentFormView(Action<bool> answered)
    {
        Answered = answered;
    }

    private Action<bool> Answered { get; }

    internal void Answer(bool accepted) => Answered(accepted);
}
