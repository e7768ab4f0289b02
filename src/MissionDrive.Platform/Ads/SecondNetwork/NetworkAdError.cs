namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>Why a load or a show of the second network failed.</summary>
public sealed record NetworkAdError(int Code, string Message)
{
    public override string ToString() => "Code: " + Code + ", Message: " + Message;
}
