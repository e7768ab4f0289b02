using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// Shortcuts for recording the game: H hides the interface (and shows it again), N skips the current
/// level without reward. Escape in the same frame keeps N from acting. They act only when the game was
/// started for recording (<see cref="RecordingKeys"/>), so a stray key never skips a level.
/// </summary>
public sealed class UI_Marketing : MonoBase
{
    private static readonly Vector3 HiddenScale = new(0.01f, 0.01f, 0.01f);

    public List<Transform> HideList = new();

    private bool _isHide;

    public bool IsHide => _isHide;

    protected override void Update()
    {
        if (!gameObject.World.State<RecordingKeys>().Enabled)
        {
            return;
        }

        if (GameKeys.GetKeyDown(KeyCode.H))
        {
            _isHide = !_isHide;
            var scale = _isHide ? HiddenScale : Vector3.One;
            for (var i = 0; i < HideList.Count; i++)
            {
                HideList[i].LocalScale = scale;
            }
        }
        else if (GameKeys.GetKeyDown(KeyCode.Escape))
        {
            return;
        }
        else if (GameKeys.GetKeyDown(KeyCode.N))
        {
            MissionModels.PassLevel();
            SceneManager.LoadScene(Constants.GameScene);
        }
    }
}
