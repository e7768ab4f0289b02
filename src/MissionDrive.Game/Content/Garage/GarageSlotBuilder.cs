/*
 * Builds the three kinds of card shown in the garage lists: vehicle, trail and no-trail. Each
 * public method first calls Card for the frame, lip and white face, then puts its slot component
 * on the returned root and hands that component the marks it creates on the card. Hide runs last
 * and turns those marks off, so a new slot shows no state until other code switches a mark on.
 * Positions are measured from the card's top-left corner, and the caller gives the card's place in
 * the list.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Popups;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Garage;

namespace MissionDrive.Game.Content.Garage;

/// <summary>The slot cards of the garage lists: white cards with their marks, pressable, built with every mark hidden.</summary>
internal static class GarageSlotBuilder
{
    public const float VehicleWidth = 316f;
    public const float VehicleHeight = 250f;
    public const float TrailWidth = 230f;
    public const float TrailHeight = 560f;

    public static VehicleSlot Vehicle(Transform content, int index, float x, float y, SpriteAtlas atlas)
    {
        var (root, selection, card) = Card(content, "VehicleSlot_" + index, x, y, VehicleWidth, VehicleHeight);
        var slot = root.AddComponent<VehicleSlot>();
        slot.PanelActive = selection;
        slot.VehicleAtlas = atlas;
        slot.Icon = GarageNodes.Picture(card.transform, "Icon", "c_0", 48, 0, 220, 220);

        // The price and chest pills are both centred at the same height (63 + 190 + 63 and 53 +
        // 210 + 53 both make 316), so they would overlap if shown together.
        var (money, price) = GarageNodes.Pill(card.transform, "PanelMoney", 63, 186, 190, 54, GarageStyle.PillNavy, GarageSprites.Coin, "500");
        slot.PanelMoney = money;
        slot.TxtPrice = price;
        slot.PanelChest = GarageNodes.Pill(card.transform, "PanelChest", 53, 186, 210, 54, GarageStyle.ChestPurple, GarageSprites.Chest, "CHEST").Pill;
        // Ends 8 units from the right edge, matching its 8 from the top: 316 - 70 + 62 = 308.
        slot.PanelEquip = GarageNodes.Tick(card.transform, VehicleWidth - 70, 8, 62);
        Hide(slot.PanelActive, slot.PanelMoney, slot.PanelChest, slot.PanelEquip);
        return slot;
    }

    public static TrailsSlot Trail(Transform content, int id, float x, float y)
    {
        var (root, selection, card) = Card(content, "TrailsSlot_" + id, x, y, TrailWidth, TrailHeight);
        var slot = root.AddComponent<TrailsSlot>();
        slot.ActivePanel = selection;
        slot.ColorList.AddRange(GarageStyle.TrailNames);
        // Ids start at 1, so id 1 takes colour 0 and id 8 takes colour 7; id 9 wraps round to
        // colour 0, while id 0 would give index -1 and throw.
        slot.TxtTrailName = GarageNodes.Label(card.transform, "TxtTrailName", TrailsSlot.NamePrefix + id, 0, 22, TrailWidth, 60, 40, GarageStyle.TrailNames[(id - 1) % GarageStyle.TrailNames.Length]);
        GarageNodes.Picture(card.transform, "Icon", GarageSprites.TrailPrefix + id, 20, 140, 190, 190);

        // Made after the name and picture so that the veil lies over them. The level pill is its
        // child, so one switch shows or hides both.
        var locked = GarageNodes.Fill(card.transform, "LevelUnlockPanel");
        GarageNodes.Plate(locked, GarageStyle.Veil, GarageStyle.CardCorner);
        var (_, level) = GarageNodes.Pill(locked.transform, "Level", 15, 450, 200, 76, GarageStyle.LockGrey, GarageSprites.Lock, "Level " + id);
        slot.LevelUnlockPanel = locked.gameObject;
        slot.TxtLevelUnlock = level;
        // Shares its place with the level and ON pills, so only one of the three can be read at a
        // time.
        slot.AdsPanel = GarageNodes.Pill(card.transform, "AdsPanel", 15, 450, 200, 76, PopupStyle.ButtonBlue, GarageSprites.Video, "FREE").Pill;
        slot.EquipPanel = InUse(card.transform);
        Hide(slot.ActivePanel, slot.LevelUnlockPanel, slot.AdsPanel, slot.EquipPanel);
        return slot;
    }

    public static TrailsRemoveSlot NoTrail(Transform content, float x, float y)
    {
        var (root, selection, card) = Card(content, "TrailsRemoveSlot", x, y, TrailWidth, TrailHeight);
        var slot = root.AddComponent<TrailsRemoveSlot>();
        slot.ActivePanel = selection;
        GarageNodes.Label(card.transform, "TxtName", "No trail", 0, 22, TrailWidth, 60, 40, PopupStyle.TextDark);
        GarageNodes.Picture(card.transform, "Icon", GarageSprites.NoTrail, 30, 150, 170, 170);
        slot.EquipPanel = InUse(card.transform);
        Hide(slot.ActivePanel, slot.EquipPanel);
        return slot;
    }

    /// <summary>The trail card's equipped mark: a green pill at its foot.</summary>
    private static GameObject InUse(Transform card) =>
        GarageNodes.Pill(card, "EquipPanel", 15, 450, 200, 76, GarageStyle.EquipGreen, GarageSprites.Check, "ON").Pill;

    /// <summary>A slot root with its selection frame behind a pressable white card over a darker lip; the card takes the pointer.</summary>
    private static (GameObject Root, GameObject Selection, RectTransform Card) Card(Transform content, string name, float x, float y, float width, float height)
    {
        var root = GarageNodes.At(content, name, x, y, width, height);
        // The frame reaches 9 units past the card on each side, so a 316 by 250 card gets one of
        // 334 by 268. It is made first to stay behind the lip and card.
        var selection = GarageNodes.Selection(root.transform, width, height);
        var lip = GarageNodes.At(root.transform, "Lip", 0, 8, width, height);
        GarageNodes.Plate(lip, GarageStyle.CardShade, GarageStyle.CardCorner);
        var card = GarageNodes.Fill(root.transform, "Card");
        // Added directly because GarageNodes.Plate turns RaycastTarget off, and the card would
        // then no longer catch presses.
        var face = card.AddComponent<Image>();
        face.Color = GarageStyle.Card;
        face.CornerRadius = GarageStyle.CardCorner;

        var button = root.AddComponent<Button>();
        var sound = root.AddComponent<Nuv_ButtonSound>();
        button.OnClick += sound.OnSoundClickLow;
        return (root.gameObject, selection, card);
    }

    /// <summary>
    /// Null entries are skipped, so a slot may pass a mark it does not have.
    /// </summary>
    private static void Hide(params GameObject?[] marks)
    {
        foreach (var mark in marks)
        {
            mark?.SetActive(false);
        }
    }
}
