/*
 * Sets the light and switches on the scenery for the current mission's map; GameManager calls it
 * after choosing the mission and before loading the level prefab.
 */
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>The scenery and the light of the mission's map.</summary>
public sealed class EnvironmentManager : SingletonGame<EnvironmentManager>
{
    public DirectionalLight? Light;

    public List<GameObject> MapList = new();

    public void Show()
    {
        var mission = GameManager.Instance.CurrentMission;
        if (mission == null)
        {
            return;
        }

        var mapId = mission.MapId;
        if (Light != null)
        {
            if (mapId == 0)
            {
                Light.Intensity = 2f;
            }
            else if (mapId == 1)
            {
                Light.Intensity = 1f;
            }
        }

        // The map id indexes MapList directly, so map 0 shows the first item; an id outside the
        // list switches nothing on.
        if (mapId >= 0 && mapId < MapList.Count)
        {
            MapList[mapId].SetActive(true);
        }
    }
}
