using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// Covers the play screen when the saved level could not be loaded: one line saying which level and
/// what is wrong, and a button that goes on with the next level.
/// </summary>
public sealed class LevelProblemCard : Component
{
    private string? _shown;

    public GameObject? Panel;

    public Text? TxtProblem;

    public Button? BtnSkip;

    public Text? TxtSkip;

    protected override void Start()
    {
        if (BtnSkip != null)
        {
            BtnSkip.OnClick += LevelSkip.SkipToNext;
        }
    }

    protected override void Update()
    {
        var problem = GameManager.HasInstance ? GameManager.Instance.LoadProblem : null;
        if (ReferenceEquals(problem, _shown))
        {
            return;
        }

        _shown = problem;
        Panel?.SetActive(problem != null);
        if (problem == null)
        {
            return;
        }

        if (TxtProblem != null)
        {
            TxtProblem.Value = problem;
        }

        if (TxtSkip != null)
        {
            TxtSkip.Value = "PLAY LEVEL " + (LevelSkip.NextLevel + 1).ToString(CultureInfo.InvariantCulture);
        }
    }
}
