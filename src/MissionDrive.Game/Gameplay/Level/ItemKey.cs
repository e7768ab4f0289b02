using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>A key lying on the route, picked up when the player's vehicle drives through it.</summary>
public class ItemKey : MonoBase
{
    protected override void OnTriggerEnter(Collider other)
    {
        // A second collider of the vehicle entering in the same step finds the key already gone.
        if (!isActiveAndEnabled || !other.gameObject.CompareTag(Tags.Vehicle))
        {
            return;
        }

        SoundContext.KeyCollect();
        GameManager.Instance.KeyCollect += 1;
        UI_PanelKey.Instance.UpdateKey();
        PoolUtils.Spawn(PoolConstants.KeyCollect, trans.Position, Quaternion.Identity);
        SetActive(false);
    }
}
