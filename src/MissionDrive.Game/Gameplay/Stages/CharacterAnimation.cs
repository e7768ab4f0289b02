namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>Character animations; the animator state played is the member's name.</summary>
public enum CharacterAnimation
{
    Idle = 0,
    Walk = 1,
    Die = 2,
    Run = 3,
    Laying = 4,
    Dance0 = 5,
    Dance1 = 6,
    Dance2 = 7,
    Waving = 8,
}
