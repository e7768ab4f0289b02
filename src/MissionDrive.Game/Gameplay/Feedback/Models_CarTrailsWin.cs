using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Feedback;

/// <summary>The win screen's showcase of the next exhaust trail and its unlock effects.</summary>
public class Models_CarTrailsWin : SingletonGame<Models_CarTrailsWin>
{
    public GameObject? Panel;

    /// <summary>Trail models; item i is trail id i + 1.</summary>
    public List<GameObject> TrailsList = new();

    public List<GameObject> EffectList = new();

    public void ShowTrails(int index)
    {
        Panel?.SetActive(true);
        for (var i = 0; i < TrailsList.Count; i++)
        {
            TrailsList[i].SetActive(false);
        }

        if (index < 0 || index >= TrailsList.Count)
        {
            Log.Error("trail showcase has no model " + index + " (it holds " + TrailsList.Count + ")");
            return;
        }

        TrailsList[index].SetActive(true);
    }

    public void ShowEffect()
    {
        for (var i = 0; i < EffectList.Count; i++)
        {
            EffectList[i].SetActive(true);
        }
    }
}
