using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay;

/// <summary>
/// The switch from the home state to play, once per scene: it starts the level's stages. Screens
/// that show the home and play states hook in here.
/// </summary>
public sealed class PlayFlow : SingletonGame<PlayFlow>
{
    public bool IsPlay { get; private set; }

    public void ShowGamePlay()
    {
        if (IsPlay)
        {
            return;
        }

        IsPlay = true;
        if (LevelManager.HasInstance)
        {
            LevelManager.Instance.InitStage();
        }
    }
}
