/*
 * Builds the chest popup's nodes under a canvas and wires them to a PopupChest component, which
 * receives references to the parts that change while the popup runs. Build starts from the shared
 * popup frame, then fills its body with the key panel, the chest grid and the two buttons. Slot
 * makes one grid cell, with its closed and opened looks stacked in the same place, and ties the
 * cell's button to a ChestSlot. The cells share one sprite atlas, whose names come from
 * VehicleSprites. Positions are offsets from the body's centre, with y growing downward.
 */
using System.Globalization;
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The chest popup: the keys left, nine chests in a grid, the add-more offer and the decline.</summary>
public static class PopupChestBuilder
{
    public const string Title = "LUCKY CHESTS";
    public const int Columns = 3;
    public const float TileSize = 250f;
    public const float TileGap = 26f;

    private static readonly Color Tile = new(74, 120, 220);
    private static readonly Color TileShade = new(40, 70, 150);
    private static readonly Color OpenTile = new(255, 236, 180);
    private static readonly Color KeyPlaque = new(38, 44, 92);
    private static readonly Color NewTag = new(236, 60, 84);

    public static PopupChest Build(Transform canvas)
    {
        var frame = PopupFrameBuilder.Build(canvas, "PopupChest", Title, new Vector2(960, 1400));
        frame.Panel.AnchoredPosition = new Vector2(0, 60);
        // The component must exist before the buttons below, because their click handlers are
        // methods of this instance.
        var popup = frame.Root.AddComponent<PopupChest>();
        popup.PopupBase = frame.Popup;
        var body = frame.Body.transform;

        // The keys left and the hint sit where the offer and the decline show once the keys run out.
        var keyPanel = UiNodes.Create("KeyPanel", body, PopupParts.Centre, PopupParts.Centre, new Vector2(0, 385), new Vector2(860, 300));
        popup.KeyPanel = keyPanel.gameObject;
        var keys = PopupParts.Plate(keyPanel.transform, "Keys", new Vector2(0, -60), new Vector2(420, 136), KeyPlaque, 68);
        for (var i = 0; i < PopupChest.KeysPerChest; i++)
        {
            // Taking 1 from the index centres exactly three keys, at x = -120, 0 and 120; another
            // KeysPerChest would leave the row off centre.
            var x = (i - 1) * 120f;
            // The dark shape is created first and is smaller (100 against 108), so the bright key
            // covers it. Only the bright key goes into KeyList, so switching one off uncovers the
            // empty place behind it.
            PopupParts.Icon(keys.transform, "KeyEmpty" + i, PopupParts.KeySprite, new Vector2(x, 0), 100).Color = Color.Black.WithAlpha(0.35f);
            popup.KeyList.Add(PopupParts.Icon(keys.transform, "Key" + i, PopupParts.KeySprite, new Vector2(x, 0), 108).gameObject);
        }

        PopupParts.Label(keyPanel.transform, "TxtHint", "Each key opens a chest!", new Vector2(0, 70), new Vector2(860, 64), 46, PopupStyle.TextDark);

        var atlas = new SpriteAtlas("vehicles", VehicleSprites());
        // The data list sets the number of chests, and slot i stands for entry i. The layout has
        // room for three rows: a tenth entry would land at y = -515 + 3 * 276 = 313, on top of the
        // key panel, which starts at y = 235.
        for (var i = 0; i < GiftModels.GoldDataList.Count; i++)
        {
            var column = i % Columns;
            var row = i / Columns;
            // The step is 250 + 26 = 276, so the columns stand at x = -276, 0 and 276 and the rows
            // at y = -515, -239 and 37. Index 5 gives column 2, row 1, that is (276, -239).
            var position = new Vector2((column - 1) * (TileSize + TileGap), -515 + (row * (TileSize + TileGap)));
            popup.Slots.Add(Slot(body, i, position, atlas));
        }

        popup.ButtonAddMore = PopupParts.AdButton(body, "ButtonAddMore", "+3 KEYS", new Vector2(0, 355), popup.OnClickX3Key).gameObject;
        popup.ButtonNoThanks = PopupParts.NoThanksButton(body, new Vector2(0, 530), popup.OnClickNoThanks).gameObject;
        // Both buttons overlap the key panel's area, so they start hidden while the panel starts
        // shown.
        popup.ButtonAddMore.SetActive(false);
        popup.ButtonNoThanks.SetActive(false);
        return popup;
    }

    private static ChestSlot Slot(Transform body, int index, Vector2 position, SpriteAtlas atlas)
    {
        var rect = UiNodes.Create("ChestSlot" + index, body, PopupParts.Centre, PopupParts.Centre, position, new Vector2(TileSize, TileSize));
        // The lip stretches with the cell but is 14 taller and moved down by 7, so its top stays
        // level with the tile and 14 units show below it. It is created before the tile so that it
        // lies behind.
        var shade = UiNodes.Create("Lip", rect.transform, Vector2.Zero, Vector2.One, new Vector2(0, 7), new Vector2(0, 14)).AddComponent<Image>();
        shade.Color = TileShade;
        shade.CornerRadius = 44;
        shade.RaycastTarget = false;
        // The tile keeps its default raycast setting, while the lip, the glow, the icons and the
        // labels switch theirs off so they don't cover it.
        var tile = UiNodes.Create("Tile", rect.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        tile.Color = Tile;
        tile.CornerRadius = 44;
        var glow = UiNodes.Create("Open", tile.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-14, -14)).AddComponent<Image>();
        glow.Color = OpenTile;
        glow.CornerRadius = 38;
        glow.RaycastTarget = false;

        var slot = rect.AddComponent<ChestSlot>();
        slot.MainImage = PopupParts.Icon(tile.transform, "Chest", PopupParts.ChestSprite, new Vector2(0, -4), 200);
        slot.VehicleAtlas = atlas;

        var gold = UiNodes.Create("Gold", tile.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        PopupParts.Icon(gold.transform, "Coin", PopupParts.CoinSprite, new Vector2(0, -34), 130);
        slot.TxtGold = PopupParts.Label(gold.transform, "TxtGold", "0", new Vector2(0, 72), new Vector2(230, 80), 64, PopupStyle.Gold, outline: true);
        slot.Gold = gold.gameObject;

        var vehicle = UiNodes.Create("Vehicle", tile.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // The prefix plus a vehicle id names a sprite, the same pattern VehicleSprites uses to
        // fill the atlas; the two must stay alike.
        slot.VehicleIcon = PopupParts.Icon(vehicle.transform, "VehicleIcon", ChestSlot.VehiclePrefix + "5", new Vector2(0, -10), 230);
        var tag = PopupParts.Plate(vehicle.transform, "NewTag", new Vector2(0, 88), new Vector2(150, 56), NewTag, 28);
        var tagText = PopupParts.Label(tag.transform, "TxtNew", "NEW!", Vector2.Zero, new Vector2(150, 56), 40, Color.White);
        tagText.Outline = true;
        tagText.OutlineColor = PopupStyle.ButtonRedShade;
        slot.Vehicle = vehicle.gameObject;

        // The opened look sits under the gold and the vehicle; it shows with either of them.
        glow.gameObject.SetActive(false);
        gold.gameObject.SetActive(false);
        vehicle.gameObject.SetActive(false);
        slot.OpenLook = glow.gameObject;

        var button = rect.AddComponent<Button>();
        var sound = rect.AddComponent<Nuv_ButtonSound>();
        button.OnClick += sound.OnSoundClickLow;
        // Handlers run in the order they were added, so the click sound comes before the slot's
        // own reaction.
        button.OnClick += slot.OnClick;
        rect.AddComponent<Nuv_ButtonEvents>();
        return slot;
    }

    /// <summary>
    /// Yields one sprite name per vehicle in the data list. The invariant culture keeps the id's
    /// text the same on each machine, so the names go on matching the sprites.
    /// </summary>
    private static IEnumerable<string> VehicleSprites()
    {
        for (var i = 0; i < VehicleModels.DataList.Count; i++)
        {
            yield return ChestSlot.VehiclePrefix + VehicleModels.DataList[i].Id.ToString(CultureInfo.InvariantCulture);
        }
    }
}
