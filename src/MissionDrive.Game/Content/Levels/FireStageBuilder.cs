/*
 * Turns a stage's fire data into a burning house with flames, a hit box and money, all under the
 * stage object, and hands the wired stage back to LevelBuilder.BuildStage. AddZones works apart
 * from Build and reserves ground at the same offset, so scenery keeps off the house.
 */
using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Content.Levels;

/// <summary>A fire stage as the level holds it: the burning building beside the marker, its front to the street.</summary>
internal static class FireStageBuilder
{
    /// <summary>Ground kept free of scenery around the building's centre.</summary>
    public const float SiteClearance = 8f;

    public static Stage_FireTruck Build(GameObject stageObject, LevelStage data, RouteFrame frame, GameObject panel)
    {
        var stage = stageObject.AddComponent<Stage_FireTruck>();
        stage.Index = data.Index;
        stage.Panel = panel;
        // Must be set for a fire stage: the ! only silences the compiler, so null throws when
        // Offset is read.
        var site = data.FireSite!;

        var holder = new GameObject("FireSite", stageObject.transform);
        holder.transform.SetPositionAndRotation(frame.ToWorld(site.Offset), frame.FacingRouteFrom(site.Offset[0]));
        var art = PropArt.BuildFireSite(holder.transform, site.House, site.Fires);

        var hit = new GameObject("HitBox", holder.transform) { tag = Tags.Target };
        // The hit box is a child of the holder, so the art's centre serves as a local position and
        // turns with the house.
        hit.transform.LocalPosition = art.HitCenter;
        var box = hit.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = art.HitSize;
        var dousing = hit.AddComponent<FireDousing>();
        foreach (var flame in art.Flames)
        {
            dousing.AddFlame(flame.transform);
        }

        var fire = holder.AddComponent<C_FireTruck>();
        fire.Target = art.Target;
        fire.FireList.AddRange(art.Fires);
        fire.SteamList.Add(art.Steam);
        StageMoney.Build(holder, art.Target.LocalPosition + new Vector3(0, 1.5f, 1.5f), 1.6f);
        stage.FireTruck = fire;
        return stage;
    }

    public static void AddZones(LevelStage stage, RouteFrame frame, List<ClearZone> zones)
    {
        // Other stage kinds, and a fire stage without a site, add no zone.
        if (stage.Kind == LevelStageKind.FireTruck && stage.FireSite != null)
        {
            zones.Add(new ClearZone(frame.ToWorld(stage.FireSite.Offset), SiteClearance));
        }
    }
}
