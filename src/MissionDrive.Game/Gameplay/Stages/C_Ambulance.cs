using MissionDrive.Engine.Animation;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>A patient on a stretcher carried by doctors, moved as one group by one navigation agent.</summary>
public sealed class C_Ambulance : WalkingCharacter
{
    public List<Animator> DoctorList = new();

    protected override float ArriveDistance => 0.1f;

    protected override EmojiType BoardingEmoji => EmojiType.Sad;

    protected override CharacterAnimation MovingAnimation => CharacterAnimation.Run;

    protected override void Start()
    {
        base.Start();
        PlayMotion(CharacterAnimation.Idle);
    }

    protected override void PlayMotion(CharacterAnimation animation)
    {
        var state = AnimationNames.Of(animation);
        for (var i = 0; i < DoctorList.Count; i++)
        {
            DoctorList[i].Play(state);
        }
    }
}
