using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Garage;

/// <summary>One tab of the garage: touching it shows its content (rebuilt from the save record) and lights the tab.</summary>
public sealed class TabButton : Component, IPointerClickHandler
{
    public Image? TabImage;

    public string? TabActiveSprite;

    public string? TabDeActiveSprite;

    /// <summary>The content object this tab shows.</summary>
    public GameObject? TabContent;

    private TabManager? _tabManager;

    protected override void Awake() => _tabManager = gameObject.GetComponentInParent<TabManager>();

    public void OnPointerClick(PointerEventData eventData) => Set();

    /// <summary>Hides every tab's content, then shows this one's; showing a content object rebuilds it.</summary>
    public void Set()
    {
        _tabManager?.HideContent();
        TabContent?.SetActive(true);
        if (TabImage != null)
        {
            TabImage.Sprite = TabActiveSprite;
        }
    }

    public void DeActiveTab()
    {
        if (TabImage != null)
        {
            TabImage.Sprite = TabDeActiveSprite;
        }
    }
}
