using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The pause of play. Escape or P while playing with no popup open, or the window going to the background,
/// opens it; the game's time stands still while it shows (time scale 0, as under the consent form). Resume,
/// Escape or P give control back; Restart starts the level again without reward, the way the fail popup's
/// decline does; Settings opens the settings over it. The finger is let go as it opens, so a press still held
/// when play resumes drives only once it is released and pressed anew.
/// </summary>
public sealed class PopupPause : SingletonGame<PopupPause>, IPopup
{
    public PopupBase? PopupBase;

    public GameObject? ButtonResume;

    public GameObject? ButtonRestart;

    public GameObject? ButtonSettings;

    private Action<AppState>? _onAppState;
    private float _timeScaleBefore = 1f;
    private bool _timeHeld;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    // Escape is answered here (it resumes), so the back key passes the pause over.
    GameObject? IPopup.Decline => null;

    /// <summary>Play has started and nothing else is open over it.</summary>
    public static bool CanPause => UI_Manager.HasInstance && UI_Manager.Instance.IsPlay && OpenPopups.Current.Top == null;

    protected override void Awake()
    {
        base.Awake();
        _onAppState = OnAppState;
        AppFocus.Changed += _onAppState;
    }

    protected override void OnDestroy()
    {
        AppFocus.Changed -= _onAppState;

        // The scene is going (a restart, the recording skip): the next one starts with time running.
        ReleaseTime();
    }

    protected override void Update()
    {
        if (!GameKeys.GetKeyDown(KeyCode.Escape) && !GameKeys.GetKeyDown(KeyCode.P))
        {
            return;
        }

        if (!IsShow)
        {
            TryPause();
        }
        else if (ReferenceEquals(OpenPopups.Current.Top, this))
        {
            // With the settings open over the pause, Escape closes the settings only.
            OnClickResume();
        }
    }

    /// <summary>Opens the pause when <see cref="CanPause"/>; false when it did not open.</summary>
    public bool TryPause()
    {
        if (IsShow || !CanPause)
        {
            return false;
        }

        if (!_timeHeld)
        {
            _timeScaleBefore = Time.timeScale;
            _timeHeld = true;
        }

        Time.timeScale = 0f;
        if (TouchToMove.HasInstance)
        {
            TouchToMove.Instance.OnClickUp();
        }

        PopupBase?.Show();
        Log.Debug("play paused");
        return true;
    }

    public void OnClickResume()
    {
        PopupBase?.Exit();
        ReleaseTime();
        Log.Debug("play resumed");
    }

    public void OnClickRestart()
    {
        PopupBase?.Exit();
        ReleaseTime();
        WinChain.Instance.ReloadAfterLoadingAds(sameLevel: true);
    }

    public void OnClickSettings() => PopupSettings.Instance.Show();

    private void ReleaseTime()
    {
        if (_timeHeld)
        {
            _timeHeld = false;
            Time.timeScale = _timeScaleBefore;
        }
    }

    private void OnAppState(AppState state)
    {
        if (state == AppState.Background)
        {
            TryPause();
        }
    }
}
