using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Trails;

/// <summary>Builds the exhaust-trail objects, hidden until the trail manager shows one.</summary>
public static class TrailTemplates
{
    /// <summary>Trail <paramref name="id"/> (1..8) under <paramref name="parent"/>, switched off.</summary>
    public static GameObject Build(int id, Transform parent)
    {
        var style = TrailStyles.All[id - 1];
        var trail = new GameObject("Trail_" + id + "_" + style.Name, parent);
        trail.AddComponent<ExhaustTrail>().Setup(style);
        trail.SetActive(false);
        return trail;
    }
}
