using System.Globalization;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Screens;

/// <summary>"Level N" and the strip of the current mission group, one slot per mission.</summary>
public sealed class UI_PanelMission : SingletonGame<UI_PanelMission>
{
    public Text? TxtLevel;

    /// <summary>As many as the largest mission group; slots beyond the group stay hidden.</summary>
    public List<MissionSlot> Slots = new();

    protected override void Start() => Init();

    public void Init()
    {
        if (TxtLevel != null)
        {
            TxtLevel.Value = "Level " + (MissionModels.GetData.CurrentLevel + 1).ToString(CultureInfo.InvariantCulture);
        }

        var group = MissionModels.GetMissionGroupList();
        for (var i = 0; i < Slots.Count; i++)
        {
            var shown = i < group.Count;
            Slots[i].gameObject.SetActive(shown);
            if (shown)
            {
                Slots[i].Config(group[i]);
            }
        }
    }
}
