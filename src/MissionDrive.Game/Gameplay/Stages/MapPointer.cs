using MissionDrive.Engine.Physics;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>A trigger on the route that starts its stage when the vehicle drives through, once.</summary>
public sealed class MapPointer : MonoBase
{
    public StageBase? Stage;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag(Tags.Vehicle) || !gameObject.ActiveSelf)
        {
            return;
        }

        Stage?.Action();
        gameObject.SetActive(false);
    }
}
