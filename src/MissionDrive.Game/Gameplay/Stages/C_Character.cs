using MissionDrive.Engine.Animation;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>A passenger: walks to the vehicle and gets in, or walks from it to where it is going.</summary>
public sealed class C_Character : WalkingCharacter
{
    public int Id;

    public CharacterAnimation StartAnimation;

    private Animator? _anim;

    protected override float ArriveDistance => 0.15f;

    protected override EmojiType BoardingEmoji => EmojiType.Smile;

    protected override CharacterAnimation MovingAnimation => CharacterAnimation.Walk;

    protected override void Start()
    {
        base.Start();
        _anim = GetComponent<Animator>();
        PlayAnimation(StartAnimation);
    }

    public void PlayAnimation(CharacterAnimation animation) => PlayMotion(animation);

    protected override void PlayMotion(CharacterAnimation animation) => _anim?.Play(AnimationNames.Of(animation));
}
