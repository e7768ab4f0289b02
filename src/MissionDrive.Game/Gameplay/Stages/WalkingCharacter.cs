using System.Numerics;
using MissionDrive.Engine.Navigation;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>
/// A stage character that walks to the vehicle and gets in, or walks from it to where it is going;
/// either way its arrival lets the parked vehicle go.
/// </summary>
public abstract class WalkingCharacter : C_Base
{
    public bool IgnoreCollider;

    public UI_CharaterEmoji? Emoji;

    private NavAgent? _agent;
    private Transform? _target;
    private bool _isFinish;

    public bool IsFinish => _isFinish;

    /// <summary>How close to its target counts as arrived.</summary>
    protected abstract float ArriveDistance { get; }

    /// <summary>The face shown when it sets off towards the vehicle.</summary>
    protected abstract EmojiType BoardingEmoji { get; }

    /// <summary>The animation played while it moves.</summary>
    protected abstract CharacterAnimation MovingAnimation { get; }

    protected abstract void PlayMotion(CharacterAnimation animation);

    /// <summary>Chooses its destination and motion before its agent walks and its animator runs.</summary>
    public override int UpdateOrder => UpdateStage.Control;

    protected override void Start() => _agent = GetComponent<NavAgent>();

    public void GotoVehicle()
    {
        Emoji?.ShowEmoji(BoardingEmoji);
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

        _agent?.SetDestination(_target.Position);
        if (Vector3.Distance(transform.Position, _target.Position) <= ArriveDistance)
        {
            PlayMotion(CharacterAnimation.Idle);
            GameManager.Instance.CurrentVehicle?.Parking(false);
            _isFinish = true;
            if (_agent != null)
            {
                _agent.IsStopped = true;
                _agent.Speed = 0;
            }

            return;
        }

        PlayMotion(MovingAnimation);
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
