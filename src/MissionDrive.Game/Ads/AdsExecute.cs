using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The holder of the ad objects: the first one of a run makes itself survive scene loads, so every ad
/// component under it lives from the splash screen to the end of the run. A later one does nothing.
/// </summary>
public sealed class AdsExecute : SingletonGame<AdsExecute>
{
    /// <summary>A holder has made itself persistent in the running world.</summary>
    public static bool IsInitAds => World.Current.State<Persistent>().Holder is { IsAlive: true };

    protected override void Awake()
    {
        base.Awake();
        if (IsInitAds)
        {
            return;
        }

        gameObject.World.State<Persistent>().Holder = this;
        GameObject.DontDestroyOnLoad(gameObject);
    }

    private sealed class Persistent
    {
        public AdsExecute? Holder { get; set; }
    }
}
