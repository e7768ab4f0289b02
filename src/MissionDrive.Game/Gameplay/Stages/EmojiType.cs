/*
 * Selects the face that ShowEmoji displays for passengers, patients and robbers.
 */
namespace MissionDrive.Game.Gameplay.Stages;

public enum EmojiType
{
    Smile = 0,
    Sad = 1,
    Angry = 2,
}
