using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Services;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The gate between paced interstitials: it closes for <see cref="Time"/> seconds of game time each
/// time one is asked to show. Closed until this component has started.
/// </summary>
public sealed class AdsCapping : SingletonGame<AdsCapping>
{
    private readonly List<Coroutine> _routines = new();
    private bool _open;

    /// <summary>Seconds of one pacing period.</summary>
    public int Time = 30;

    public bool IsIgnore;

    public bool IsRemote;

    public bool IsCappingWhenStart;

    /// <summary>True when a paced interstitial may show: the component has started and no pacing period runs.</summary>
    public static bool IsCanShowInter => World.Current.State<Gate>().Started is { IsAlive: true, _open: true };

    protected override void Start()
    {
        gameObject.World.State<Gate>().Started = this;
        _open = true;
        if (IsRemote)
        {
            FirebaseExecute.Instance.OnTimeCappingInter += OnRemoteTime;
        }

        if (IsCappingWhenStart)
        {
            Capping();
        }
    }

    protected override void OnDestroy()
    {
        if (FirebaseExecute.HasInstance)
        {
            FirebaseExecute.Instance.OnTimeCappingInter -= OnRemoteTime;
        }
    }

    /// <summary>Closes the gate for one period. A period already running goes on; the first to end opens the gate.</summary>
    public void Capping()
    {
        if (IsIgnore)
        {
            return;
        }

        _open = false;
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
        _open = true;
    }

    // Applies to periods started from now on; a running one keeps its length.
    private void OnRemoteTime(int seconds) => Time = seconds;

    private IEnumerator<object?> OpenAfter(int seconds)
    {
        yield return new WaitForSeconds(seconds);
        _open = true;
    }

    // The gate is the started component of its world, so runs side by side (tests) keep their own.
    private sealed class Gate
    {
        public AdsCapping? Started { get; set; }
    }
}
