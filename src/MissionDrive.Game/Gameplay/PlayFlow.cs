using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay;

/// <summary>
/// The switch from the home state to play, once per scene: it starts the level's stages. The home
/// and play screens attach here when they exist.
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
