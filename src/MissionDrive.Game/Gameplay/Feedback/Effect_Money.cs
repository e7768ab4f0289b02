/*
 * Switches a list of effect objects on together and, through a delayed call, off again after
 * ShowSeconds.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Feedback;

/// <summary>Money flying around a stage character for 5 s.</summary>
public sealed class Effect_Money : MonoBase
{
    public const float ShowSeconds = 5f;

    public List<GameObject> EffectList = new();

    private Action _hide = null!;

    protected override void Awake()
    {
        base.Awake();
        // Built once here so that each Show reuses the same delegate; Show therefore needs Awake
        // to have run first.
        _hide = () => SetAll(false);
    }

    public void Show()
    {
        SetAll(true);
        this.DelayCall(ShowSeconds, _hide);
    }

    private void SetAll(bool status)
    {
        for (var i = 0; i < EffectList.Count; i++)
        {
            EffectList[i].SetActive(status);
        }
    }
}
