using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>
/// Carries a piece of goods through the air to where it rests, so loading and unloading read as movement.
/// Only the look: whether a piece counts as aboard or on the ground is its active switch, set at once.
/// </summary>
public static class GoodsFlight
{
    public const float Seconds = 0.45f;

    /// <summary>How high above the straight line the arc peaks, in metres.</summary>
    public const float ArcHeight = 2.2f;

    /// <summary>Moves <paramref name="item"/> to <paramref name="fromWorld"/> and flies it back to its resting place in its parent's space.</summary>
    public static void Fly(Transform item, Vector3 fromWorld)
    {
        // Finishing an earlier flight first puts the piece on its resting place, which is where this one ends.
        item.KillTweens(complete: true);
        var rest = item.LocalPosition;
        var start = item.Parent != null ? item.Parent.InverseTransformPoint(fromWorld) : fromWorld;
        item.LocalPosition = start;
        Tween.To(
                static () => 0f,
                t => item.LocalPosition = Vector3.Lerp(start, rest, t) + (Vector3.UnitY * (4f * ArcHeight * t * (1f - t))),
                1f,
                Seconds)
            .SetEase(Ease.Linear)
            .SetTarget(item);
    }
}
