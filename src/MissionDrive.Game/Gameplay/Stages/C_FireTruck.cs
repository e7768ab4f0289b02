using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>A burning site: the cannon aims at <see cref="Target"/>; the fires go out when the spraying is over.</summary>
public sealed class C_FireTruck : C_Base
{
    public Transform? Target;

    public List<GameObject> FireList = new();

    /// <summary>What shows once the fire is out (steam rising from the wet ruins).</summary>
    public List<GameObject> SteamList = new();

    public bool IsBurning
    {
        get
        {
            for (var i = 0; i < FireList.Count; i++)
            {
                if (FireList[i].ActiveSelf)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void HideFire()
    {
        for (var i = 0; i < FireList.Count; i++)
        {
            FireList[i].SetActive(false);
        }

        for (var i = 0; i < SteamList.Count; i++)
        {
            SteamList[i].SetActive(true);
        }

        ShowEffect();
    }
}
