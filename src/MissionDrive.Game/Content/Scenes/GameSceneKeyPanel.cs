using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>The key panel of "GameScene": the keys saved and the one this level will bank.</summary>
public static class GameSceneKeyPanel
{
    /// <summary>The sprite of a key icon.</summary>
    public const string KeySprite = "key";

    private static readonly Color PlaqueColor = new(28, 36, 66, 200);
    private static readonly Color SlotColor = new(255, 255, 255, 60);
    private static readonly Color EmptyKeyColor = new(10, 14, 30, 150);

    /// <summary>
    /// Three key slots on a dark plaque in the top right corner. An empty slot shows the key's silhouette;
    /// the gold key in each slot is one icon of the panel.
    /// </summary>
    public static UI_PanelKey AddKeyPanel(RectTransform canvasRoot)
    {
        var holder = UiNodes.Create("UI_PanelKey", canvasRoot.transform, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-30, 40), new Vector2(350, 124));
        holder.Pivot = new Vector2(1, 0);
        var plaque = holder.AddComponent<Image>();
        plaque.Color = PlaqueColor;
        plaque.CornerRadius = 62;
        plaque.RaycastTarget = false;
        var panel = holder.AddComponent<UI_PanelKey>();
        for (var i = 0; i < UI_PanelKey.MaxKeys; i++)
        {
            var slot = UiNodes.Create("KeySlot" + i, holder.transform, Vector2.Zero, Vector2.Zero, new Vector2(65 + (i * 110), 62), new Vector2(100, 100));
            var slotImage = slot.AddComponent<Image>();
            slotImage.Color = SlotColor;
            slotImage.CornerRadius = 50;
            slotImage.RaycastTarget = false;
            var empty = UiNodes.Create("Empty", slot.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-22, -22)).AddComponent<Image>();
            empty.Sprite = KeySprite;
            empty.Color = EmptyKeyColor;
            empty.RaycastTarget = false;
            panel.KeyList.Add(BuildKeyIcon(slot.transform));
        }

        return panel;
    }

    private static GameObject BuildKeyIcon(Transform slot)
    {
        var key = UiNodes.Create("Key", slot, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-14, -14));
        var image = key.AddComponent<Image>();
        image.Sprite = KeySprite;
        image.RaycastTarget = false;
        key.gameObject.SetActive(false);
        return key.gameObject;
    }
}
