using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The gate between paced interstitials: it closes for <see cref="Time"/> seconds of game time each
/// time one is asked to show. Closed until this component has started.
/// </summary>
public sealed class AdsCapping : SingletonGame<AdsCapping>
{
    // Per thread like every run's state (headless runs side by side in tests).
    [ThreadStatic]
    private static bool _isCanShowInter;

    private readonly List<Coroutine> _routines = new();

    /// <summary>Seconds of one pacing period.</summary>
    public int Time = 30;

    public bool IsIgnore;

    public bool IsRemote;

    public bool IsCappingWhenStart;

    public static bool IsCanShowInter => _isCanShowInter;

    protected override void Start()
    {
        _isCanShowInter = true;
        if (IsRemote)
        {
            AdsRemoteSettings.OnTimeCappingInter += OnRemoteTime;
        }

        if (IsCappingWhenStart)
        {
            Capping();
        }
    }

    protected override void OnDestroy()
    {
        AdsRemoteSettings.OnTimeCappingInter -= OnRemoteTime;
        _isCanShowInter = false;
    }

    /// <summary>Closes the gate for one period. A period already running goes on; the first to end opens the gate.</summary>
    public void Capping()
    {
        if (IsIgnore)
        {
            return;
        }

        _isCanShowInter = false;
        _routines.RemoveAll(static r => r.IsDone);
        _routines.Add(StartCoroutine(OpenAfter(Time)));
    }

    public void ResetCapping()
    {
        foreach (var routine in _routines)
        {
            StopCoroutine(routine);
        }

        _routines.Clear();
        _isCanShowInter = true;
    }

    // Applies to periods started from now on; a running one keeps its length.
    private void OnRemoteTime(int seconds) => Time = seconds;

    private static IEnumerator<object?> OpenAfter(int seconds)
    {
        yield return new WaitForSeconds(seconds);
        _isCanShowInter = true;
    }
}
