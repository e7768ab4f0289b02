using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// A one-line note for the player at the top of the screen, shown for a few seconds when the game scene
/// starts: today what went wrong with the saved progress when it was opened. Each note shows once per run.
/// </summary>
public sealed class ScreenNotice : Component
{
    public const float ShowSeconds = 6f;

    private float _left;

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
}
