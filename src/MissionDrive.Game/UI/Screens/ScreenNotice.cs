using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// A one-line note for the player at the top of the screen: for a few seconds when the game scene starts, what
/// went wrong with the saved progress when it was opened (each such note shows once per run); and for as long as
/// it lasts, that progress cannot be saved right now (<see cref="WaitingWrites.Notice"/>).
/// </summary>
public sealed class ScreenNotice : Component
{
    public const float ShowSeconds = 6f;

    private float _left;
    private string? _waiting;

    /// <summary>What is switched on while a note shows.</summary>
    public GameObject? Panel;

    public Text? Label;

    public bool IsShown => Panel != null && Panel.ActiveSelf;

    protected override void Start()
    {
        var notice = PreferenceStoreFactory.TakeNotice(Preferences.Current);
        if (Label != null && notice != null)
        {
            Label.Value = notice;
        }

        _left = notice == null ? 0f : ShowSeconds;
        Panel?.SetActive(notice != null);
    }

    protected override void Update()
    {
        if (ShowWaiting())
        {
            return;
        }

        if (_left <= 0f)
        {
            return;
        }

        // Real seconds: the note is read while the consent form may hold game time still.
        _left -= Time.unscaledDeltaTime;
        if (_left <= 0f)
        {
            Panel?.SetActive(false);
        }
    }

    /// <summary>Shows the note about progress that waits, while it waits; true while it shows.</summary>
    private bool ShowWaiting()
    {
        var notice = WaitingWrites.Notice;
        if (ReferenceEquals(notice, _waiting))
        {
            return notice != null;
        }

        _waiting = notice;
        if (notice != null)
        {
            if (Label != null)
            {
                Label.Value = notice;
            }

            Panel?.SetActive(true);
            return true;
        }

        // Saved again: the note goes, and an opening note whose time is up does not come back.
        Panel?.SetActive(false);
        _left = 0f;
        return false;
    }
}
