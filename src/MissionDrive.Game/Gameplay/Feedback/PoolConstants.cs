/*
 * Holds the string keys for pooled effects; ItemKey passes KeyCollect to PoolUtils.Spawn on a
 * pickup.
 */
namespace MissionDrive.Game.Gameplay.Feedback;

/// <summary>Names of the pooled effects.</summary>
public static class PoolConstants
{
    public const string StarExplosion = "StarExplosion";

    public const string CollideExplosion = "CollideExplosion";

    public const string KeyCollect = "KeyCollect";
}
