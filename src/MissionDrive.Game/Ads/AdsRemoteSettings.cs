namespace MissionDrive.Game.Ads;

/// <summary>
/// Remote values the ad code listens for. The remote-settings service raises them when a value
/// arrives; none arrives while remote settings stay empty.
/// </summary>
public static class AdsRemoteSettings
{
    [ThreadStatic]
    private static Action<int>? _onTimeCappingInter;

    /// <summary>A new interstitial pacing time, in whole seconds.</summary>
    public static event Action<int>? OnTimeCappingInter
    {
        add => _onTimeCappingInter += value;
        remove => _onTimeCappingInter -= value;
    }

    public static void RaiseTimeCappingInter(int seconds) => _onTimeCappingInter?.Invoke(seconds);
}
