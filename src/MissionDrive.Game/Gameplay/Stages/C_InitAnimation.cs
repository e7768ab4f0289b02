/*
 * Looks up the Animator on its own object once at start and plays the StartAnim state; without an
 * Animator nothing plays.
 */
using MissionDrive.Engine.Animation;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>A decorative bystander that plays one animation.</summary>
public sealed class C_InitAnimation : MonoBase
{
    public CharacterAnimation StartAnim;

    private Animator? _anim;

    protected override void Start()
    {
        _anim = GetComponent<Animator>();
        _anim?.Play(AnimationNames.Of(StartAnim));
    }
}
