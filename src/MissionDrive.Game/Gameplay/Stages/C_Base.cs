using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>Base of the stage characters: each carries a money effect.</summary>
public abstract class C_Base : MonoBase
{
    protected Effect_Money? _effectMoney;

    protected override void Awake()
    {
        base.Awake();
        _effectMoney = GetComponent<Effect_Money>();
    }

    public void ShowEffect() => _effectMoney?.Show();
}
