namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>Why a mediation load or display failed.</summary>
public sealed record MediationError(int Code, string Message)
{
    public const int NoFill = 204;

    public override string ToString() => Message + " (code " + Code + ")";
}
