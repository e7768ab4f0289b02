using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Services;
using MissionDrive.Platform;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// The objects of the outside services, under one holder that lives for the whole run: analytics start,
/// attribution start, the HTTP client with region detection, game services and the rival names. They
/// belong to the start-up scene; until there is one, game start builds the holder once, before
/// "GameScene" first loads.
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
            Add<FirebaseExecute>(holder);
            Add<AppflyerManager>(holder).Key = PlatformServices.Current.Settings.Attribution.DeveloperKey;
            Add<HTTPClientMain>(holder);
            Add<AdsDetectRussia>(holder);
            Add<GPSManager>(holder);
            Add<KivExecute>(holder);
        });
        return holder;
    }

    private static T Add<T>(GameObject holder)
        where T : Component, new() =>
        new GameObject(typeof(T).Name, holder.transform).AddComponent<T>();
}
