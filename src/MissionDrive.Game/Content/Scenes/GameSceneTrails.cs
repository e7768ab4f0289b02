using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Trails;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>The exhaust trails of "GameScene": the trail manager behind the vehicle and the win screen's trail showcase.</summary>
public static class GameSceneTrails
{
    /// <summary>The trail manager with the eight exhaust trails (item i is trail id i + 1), all hidden.</summary>
    public static TrailsManager AddTrailsManager(Transform parent)
    {
        var holder = new GameObject("TrailsManager", parent);
        var manager = holder.AddComponent<TrailsManager>();
        for (var id = 1; id <= TrailStyles.All.Count; id++)
        {
            manager.TrailList.Add(TrailTemplates.Build(id, holder.transform));
        }

        return manager;
    }

    /// <summary>The win screen's trail showcase: a hidden stand with one model per trail and a confetti burst.</summary>
    public static Models_CarTrailsWin AddTrailShowcase(Transform parent)
    {
        var holder = new GameObject("Models_CarTrailsWin", parent);
        var showcase = holder.AddComponent<Models_CarTrailsWin>();
        var panel = new GameObject("Panel", holder.transform);
        panel.SetActive(false);
        showcase.Panel = panel;
        for (var id = 1; id <= TrailStyles.All.Count; id++)
        {
            showcase.TrailsList.Add(TrailTemplates.Build(id, panel.transform));
        }

        var confetti = new GameObject("UnlockEffect", panel.transform);
        var burst = confetti.AddComponent<ParticleBurst>();
        burst.Count = 30;
        burst.Shape = ShapeKind.Box;
        burst.Spread = 50f;
        burst.Speed = 7f;
        burst.Lifetime = 1.4f;
        burst.SizeStart = 0.2f;
        burst.SizeEnd = 0.1f;
        burst.ColorStart = new Color(255, 90, 160);
        burst.ColorEnd = new Color(80, 200, 255, 0);
        burst.Emissive = true;
        confetti.SetActive(false);
        showcase.EffectList.Add(confetti);
        return showcase;
    }
}
