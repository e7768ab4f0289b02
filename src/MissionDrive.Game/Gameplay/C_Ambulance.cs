/*
 * Moves the group toward a target that GotoVehicle or GotoTarget sets and Update then follows each
 * frame. The trip ends in one of two ways: coming within ArriveDistance sets IsFinish and halts
 * the agent, while touching a vehicle's collider hides the object and leaves IsFinish as it was.
 * Both endings call Parking(false) on the current vehicle, if there is one.
 */
using System.Numerics;
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Navigation;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Game.Gameplay;

/// <summary>A patient on a stretcher carried by doctors, moved as one group by one navigation agent.</summary>
public sealed class C_Ambulance : C_Base
{
    public const float ArriveDistance = 0.1f;

    public bool IgnoreCollider;

    public UI_CharaterEmoji? Emoji;

    public List<Animator> DoctorList = new();

    private NavAgent? _agent;
    private Transform? _target;
    private bool _isFinish;

    public bool IsFinish => _isFinish;

    protected override void Start()
    {
        _agent = GetComponent<NavAgent>();
        PlayDoctors(CharacterAnimation.Idle);
    }

    public void GotoVehicle()
    {
        Emoji?.ShowEmoji(EmojiType.Sad);
        var vehicle = GameManager.Instance.CurrentVehicle;
        // InsidePoint is preferred, then the vehicle's own transform; without a current vehicle
        // the target is cleared and Update does nothing.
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

        _agent?.SetDestination(_target.position);
        if (Vector3.Distance(transform.position, _target.position) <= ArriveDistance)
        {
            PlayDoctors(CharacterAnimation.Idle);
            GameManager.Instance.CurrentVehicle?.Parking(false);
            // Nothing here resets this, so a target set afterwards is stored but not followed.
            _isFinish = true;
            if (_agent != null)
            {
                _agent.isStopped = true;
                _agent.speed = 0;
            }

            return;
        }

        PlayDoctors(CharacterAnimation.Run);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IgnoreCollider || !other.gameObject.CompareTag(Tags.Vehicle))
        {
            return;
        }

        // Ends tweens on this transform before the object is switched off, so none goes on moving
        // it while hidden.
        transform.KillTweens();
        gameObject.SetActive(false);
        GameManager.Instance.CurrentVehicle?.Parking(false);
    }

    private void PlayDoctors(CharacterAnimation animation)
    {
        var state = AnimationNames.Of(animation);
        for (var i = 0; i < DoctorList.Count; i++)
        {
            DoctorList[i].Play(state);
        }
    }
}
