/*
 * Walks one passenger to a target chosen by GotoVehicle or GotoTarget, with Update steering the
 * agent and choosing the animation. Arrival by distance leaves the passenger visible, idle and
 * finished; contact with a vehicle-tagged collider switches the object off instead, without
 * setting IsFinish. IgnoreCollider turns off that second ending.
 */
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Navigation;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using System.Numerics;

namespace MissionDrive.Game.Gameplay;

/// <summary>A passenger: walks to the vehicle and gets in, or walks from it to where it is going.</summary>
public sealed class C_Character : C_Base
{
    public const float ArriveDistance = 0.15f;

    public int Id;

    public CharacterAnimation StartAnimation;

    public bool IgnoreCollider;

    public UI_CharaterEmoji? Emoji;

    private Animator? _anim;
    private NavAgent? _agent;
    private Transform? _target;
    private bool _isFinish;

    public bool IsFinish => _isFinish;

    protected override void Start()
    {
        _anim = GetComponent<Animator>();
        _agent = GetComponent<NavAgent>();
        PlayAnimation(StartAnimation);
    }

    public void PlayAnimation(CharacterAnimation animation)
    {
        // The animator is fetched in Start, so a call before then, or on an object without one,
        // plays nothing.
        if (_anim != null)
        {
            _anim.Play(AnimationNames.Of(animation));
        }
    }

    public void GotoVehicle()
    {
        Emoji?.ShowEmoji(EmojiType.Smile);
        var vehicle = GameManager.Instance.CurrentVehicle;
        _target = vehicle != null ? vehicle.InsidePoint ?? vehicle.transform : null;
    }

    public void GotoTarget(Transform target)
    {
        _target = target;
        ShowEffect();
    }

    protected override void Update()
    {
        if (_target == null || _isFinish)
        {
            return;
        }

        // Sent again each frame so that the agent keeps up with a target that moves.
        _agent?.SetDestination(_target.position);
        // Straight-line distance in three dimensions, so a height difference counts: 0.1 away
        // arrives, while 0.2 keeps walking.
        if (Vector3.Distance(transform.position, _target.position) <= ArriveDistance)
        {
            PlayAnimation(CharacterAnimation.Idle);
            GameManager.Instance.CurrentVehicle?.Parking(false);
            // Makes later updates return early, so the arrival steps run once.
            _isFinish = true;
            if (_agent != null)
            {
                _agent.isStopped = true;
                _agent.speed = 0;
            }

            return;
        }

        PlayAnimation(CharacterAnimation.Walk);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IgnoreCollider || !other.gameObject.CompareTag(Tags.Vehicle))
        {
            return;
        }

        transform.KillTweens();
        gameObject.SetActive(false);
        GameManager.Instance.CurrentVehicle?.Parking(false);
    }
}
