using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Services;
using MissionDrive.Platform;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// The objects of the outside services: analytics start, attribution start, the HTTP client with region
/// detection, game services and the rival names. The splash puts them under its persistent ad holder; a
/// run that starts straight in a level has no splash, so game start gives them a holder of their own.
/// </summary>
public static class ServicesHolder
{
    public const string Name = "Services";

    /// <summary>Builds the holder in <paramref name="world"/> unless it is there already; returns it.</summary>
    public static GameObject Build(World world)
    {
        var existing = world.FindByName(Name);
        if (existing != null)
        {
            return existing;
        }

        GameObject holder = null!;
        world.BuildScene(() =>
        {
            holder = new GameObject(Name);
            GameObject.DontDestroyOnLoad(holder);
            AddTo(holder);
        });
        return holder;
    }

    /// <summary>Adds the service objects under <paramref name="holder"/>, which outlives scene loads.</summary>
    public static void AddTo(GameObject holder)
    {
        Add<FirebaseExecute>(holder);
        Add<AppflyerManager>(holder).Key = PlatformServices.Current.Settings.Attribution.DeveloperKey;
        Add<HTTPClientMain>(holder);
        Add<AdsDetectRussia>(holder).RegionAds = new MediationRegionAds();
        Add<GPSManager>(holder);
        Add<KivExecute>(holder);
    }

    private static T Add<T>(GameObject holder)
        where T : Component, new() =>
        new GameObject(typeof(T).Name, holder.transform).AddComponent<T>();
}
