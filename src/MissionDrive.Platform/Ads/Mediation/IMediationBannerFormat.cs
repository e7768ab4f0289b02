using MissionDrive.Engine.Rendering;

namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>A banner-like format of the mediation SDK (banner, MREC): created once per unit, then shown and hidden.</summary>
public interface IMediationBannerFormat
{
    event Action<string, MediationAdInfo>? Loaded;

    event Action<string, MediationError>? LoadFailed;

    event Action<string, MediationAdInfo>? Clicked;

    event Action<string, MediationAdInfo>? Expanded;

    event Action<string, MediationAdInfo>? Collapsed;

    event Action<string, MediationAdInfo>? RevenuePaid;

    /// <summary>Creates the view for the unit, hidden, and starts loading its first ad.</summary>
    void Create(string adUnitId, BannerPosition position);

    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    bool IsCreated(string adUnitId);
}
