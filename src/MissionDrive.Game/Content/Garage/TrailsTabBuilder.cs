/*
 * Builds the trails tab, switched off, and returns its component with the scroll view, slots and
 * unlock button already assigned. The component is added before the button because the button's
 * press handler is one of its methods.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Popups;
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Garage;

namespace MissionDrive.Game.Content.Garage;

/// <summary>The trails tab's content: the no-trail card and the eight trail cards in a horizontal list over the unlock button.</summary>
internal static class TrailsTabBuilder
{
    public const float Gap = 20f;

    public static TabContentTrails Build(RectTransform face, Vector2 faceSize, GarageShowcase showcase)
    {
        var root = GarageNodes.Fill(face.transform, nameof(TabContentTrails));
        root.gameObject.SetActive(false);
        var tab = root.AddComponent<TabContentTrails>();
        tab.Showcase = showcase;

        var (scroll, content) = GarageLists.ScrollView(root.transform, vertical: false);
        tab.Scroll = scroll;
        var pitch = GarageSlotBuilder.TrailWidth + Gap;
        var cards = TrailsModels.DataList.Count + 1;
        // The extra card is the no-trail one. With eight trails the width is 9 * 250 + 20 = 2270;
        // the Max keeps a short list from being narrower than the view.
        content.SizeDelta = new Vector2(Math.Max(GarageLists.ViewWidth, (cards * pitch) + Gap), GarageLists.ViewHeight);
        // Gives 16, leaving 16 above the card and 16 below its lip, which hangs 8 units lower: 16
        // + 560 + 8 + 16 = 600.
        var y = (GarageLists.ViewHeight - GarageSlotBuilder.TrailHeight) / 2 - 4;
        tab.RemoveSlot = GarageSlotBuilder.NoTrail(content.transform, Gap, y);
        for (var i = 0; i < TrailsModels.DataList.Count; i++)
        {
            // Position follows the list order and not the id; i + 1 skips the no-trail card, so
            // the first trail stands at 270.
            tab.Slots.Add(GarageSlotBuilder.Trail(content.transform, TrailsModels.DataList[i].Id, Gap + ((i + 1) * pitch), y));
        }

        var unlock = GarageButtons.Create(root, faceSize, "ButtonUnlock", "UNLOCK", ButtonLook.Blue, (faceSize.X - 560) / 2, GarageLists.BarTop, 560, GarageLists.BarHeight, tab.OnClickBuy, GarageSprites.Video, highSound: true);
        tab.ButtonUnlock = unlock.gameObject;
        unlock.gameObject.SetActive(false);
        return tab;
    }
}
