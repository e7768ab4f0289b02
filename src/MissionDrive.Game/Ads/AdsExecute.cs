using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The holder of the ad objects: the first one of a run makes itself survive scene loads, so every ad
/// component under it lives from the splash screen to the end of the run. A later one does nothing.
/// </summary>
public sealed class AdsExecute : SingletonGame<AdsExecute>
{
    [ThreadStatic]
    private static AdsExecute? _holder;

    /// <summary>A holder has made itself persistent in the running world.</summary>
    public static bool IsInitAds => _holder is { IsAlive: true } && _holder.gameObject.World == World.Current;

    protected override void Awake()
    {
        base.Awake();
        if (IsInitAds)
        {
            return;
        }

        _holder = this;
        GameObject.DontDestroyOnLoad(gameObject);
    }
}
