using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Framework;

/// <summary>Loads a template registered in the resources by path and makes one named, placed instance of it.</summary>
public static class PrefapUtils
{
    /// <summary>
    /// One instance of the template at <paramref name="path"/>, named after the path's last segment,
    /// switched on or off and placed under <paramref name="parent"/> keeping its world position; none
    /// (with one error line from the resources) when the path names no template.
    /// </summary>
    public static GameObject? LoadPrefab(string path, bool setActive, Transform? parent)
    {
        var template = MissionDrive.Engine.Resources.Resources.Load(path);
        return template == null ? null : Place(template, path, setActive, parent);
    }

    /// <summary>As <see cref="LoadPrefab(string, bool, Transform?)"/>, then scaled evenly by <paramref name="scale"/> and moved to <paramref name="position"/>.</summary>
    public static GameObject? LoadPrefab(string path, bool setActive, Transform? parent, float scale, Vector3 position)
    {
        var instance = LoadPrefab(path, setActive, parent);
        if (instance != null)
        {
            instance.transform.LocalScale = new Vector3(scale);
            instance.transform.Position = position;
        }

        return instance;
    }

    /// <summary>The new instance's component <typeparamref name="T"/>; none when the path names no template or the instance has no such component.</summary>
    public static T? LoadPrefab<T>(string path, bool setActive, Transform? parent)
        where T : class => LoadPrefab(path, setActive, parent)?.GetComponent<T>();

    /// <summary>The last non-empty segment of a "/" path: "levels/Level_3/" names "Level_3".</summary>
    public static string InstanceName(string path)
    {
        var pieces = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length == 0 ? path : pieces[^1];
    }

    private static GameObject Place(Prefab template, string path, bool setActive, Transform? parent)
    {
        var instance = GameObject.Instantiate(template);
        instance.name = InstanceName(path);
        instance.SetActive(setActive);
        if (parent != null)
        {
            instance.transform.SetParent(parent, worldPositionStays: true);
        }

        return instance;
    }
}
