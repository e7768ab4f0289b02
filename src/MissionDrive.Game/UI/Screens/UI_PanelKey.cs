using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Screens;

/// <summary>The three key icons: the banked keys, plus the one this level will bank once a key is picked up.</summary>
public class UI_PanelKey : SingletonGame<UI_PanelKey>
{
    public const int MaxKeys = 3;

    public List<GameObject> KeyList = new();

    protected override void OnEnable() => InitKey();

    public void InitKey() => ShowFirst(MissionModels.GetData.NumberKey);

    public void UpdateKey() => ShowFirst(Math.Min(MissionModels.GetData.NumberKey, MaxKeys - 1) + 1);

    private void ShowFirst(int count)
    {
        for (var i = 0; i < KeyList.Count; i++)
        {
            KeyList[i].SetActive(i < count);
        }
    }
}
