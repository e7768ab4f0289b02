using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The garage's tab row: one content object per tab, and the first tab shown when the garage first opens.</summary>
public sealed class TabManager : Component
{
    public List<GameObject> ContentList = new();

    /// <summary>In tab order; index 0 is the tab shown first.</summary>
    public List<TabButton> TabButtonList = new();

    protected override void Start() => ActiveTab(0);

    public void ActiveTab(int index)
    {
        HideContent();
        if (index >= 0 && index < TabButtonList.Count)
        {
            TabButtonList[index].Set();
        }
    }

    /// <summary>Switches every content off and every tab button to its resting look.</summary>
    public void HideContent()
    {
        for (var i = 0; i < ContentList.Count; i++)
        {
            ContentList[i].SetActive(false);
        }

        for (var i = 0; i < TabButtonList.Count; i++)
        {
            TabButtonList[i].DeActiveTab();
        }
    }
}
