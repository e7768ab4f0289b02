/*
 * Builds one vehicle tab, switched off, for whichever tab type the caller names. The tab component
 * is added first, because its Type picks the vehicles to count and its methods become the buttons'
 * press handlers. The grid of cards then goes into a scroll view, with the buy controls placed
 * below it and hidden. The finished parts are assigned to the component, which is returned.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Popups;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Garage;

namespace MissionDrive.Game.Content.Garage;

/// <summary>
/// A vehicle tab's content: a grid of vehicle cards, three to a row, in a scroll view over the buy bar
/// (gold button, ad button, or the chest keys hint).
/// </summary>
internal static class VehicleTabBuilder
{
    public const int Columns = 3;
    /// <summary>
    /// Three cards and four gaps fill the view exactly: 3 * 316 + 4 * 18 = 1020. A change to the
    /// card width, the gap or the column count breaks that fit.
    /// </summary>
    public const float Gap = 18f;
    public const float RowPitch = GarageSlotBuilder.VehicleHeight + 22f;

    public static T Build<T>(RectTransform face, Vector2 faceSize, SpriteAtlas atlas, GarageShowcase showcase, bool keysHint)
        where T : TabContentVehicle, new()
    {
        var root = GarageNodes.Fill(face.transform, typeof(T).Name);
        root.gameObject.SetActive(false);
        var tab = root.AddComponent<T>();
        tab.Showcase = showcase;

        var (scroll, content) = GarageLists.ScrollView(root.transform, vertical: true);
        tab.Scroll = scroll;
        var count = VehicleModels.GetVehicleList(tab.Type).Count;
        // Rounds up so that a part-filled row counts: 7 vehicles need 3 rows, 6 need 2 and none
        // need 0.
        var rows = (count + Columns - 1) / Columns;
        // Three rows need 3 * 272 + 18 = 834 and scroll; two need 562 and are raised to the view's
        // 600.
        content.SizeDelta = new Vector2(GarageLists.ViewWidth, Math.Max(GarageLists.ViewHeight, (rows * RowPitch) + Gap));
        for (var i = 0; i < count; i++)
        {
            // Fills each row from left to right: card 4 is in column 1 of row 1, at x = 18 + 334 =
            // 352 and y = 20 + 272 = 292.
            var x = Gap + ((i % Columns) * (GarageSlotBuilder.VehicleWidth + Gap));
            var y = 20 + ((i / Columns) * RowPitch);
            tab.Slots.Add(GarageSlotBuilder.Vehicle(content.transform, i, x, y, atlas));
        }

        var money = GarageButtons.Create(root, faceSize, "ButtonBuyMoney", "500", ButtonLook.Green, 40, GarageLists.BarTop, 470, GarageLists.BarHeight, tab.OnClickBuyMoney, GarageSprites.Coin, highSound: true);
        var check = money.AddComponent<UI_ButtonMoneyCheck>();
        // IconOf relies on the button having been created with an icon; without one there is no
        // Icon node to find.
        check.MainImage = GarageButtons.IconOf(money);
        check.ActiveSprite = GarageSprites.Coin;
        check.DeActiveSprite = GarageSprites.CoinOff;
        // Tall enough to cover the button's lip as well as its face. Plate lets the pointer
        // through, so a shaded button can still be pressed.
        var shade = GarageNodes.At(money.transform, "Shade", 0, 0, 470, GarageLists.BarHeight + PopupStyle.ButtonLip);
        GarageNodes.Plate(shade, GarageStyle.Shade, PopupStyle.ButtonCorner);
        shade.gameObject.SetActive(false);
        check.DeActiveShade = shade.gameObject;
        tab.ButtonBuyMoney = check;
        tab.TxtMoney = UiButtonBuilder.LabelOf(money);
        money.gameObject.SetActive(false);

        // Mirrors the gold button: it starts at 1060 - 510 = 550, which leaves 40 between the two
        // and 40 at the right edge.
        var ads = GarageButtons.Create(root, faceSize, "ButtonBuyAds", "FREE", ButtonLook.Blue, faceSize.X - 40 - 470, GarageLists.BarTop, 470, GarageLists.BarHeight, tab.OnClickBuyAds, GarageSprites.Video, highSound: true);
        tab.ButtonBuyAds = ads.gameObject;
        ads.gameObject.SetActive(false);

        // Without the hint PanelKeys is left unassigned, as happens for the airplane and
        // helicopter tabs.
        if (keysHint)
        {
            tab.PanelKeys = KeysHint(root.transform, faceSize);
        }

        return tab;
    }

    /// <summary>A warm card: chests give this vehicle, and keys open chests.</summary>
    private static GameObject KeysHint(Transform parent, Vector2 faceSize)
    {
        // Takes the same strip as both buy buttons, 10 units taller above and below, so it is
        // meant to be shown instead of them.
        var rect = GarageNodes.At(parent, "PanelKeys", 40, GarageLists.BarTop - 10, faceSize.X - 80, GarageLists.BarHeight + 20);
        GarageNodes.Plate(rect, GarageStyle.KeysEdge, 40);
        // The inset of 7 leaves the darker plate visible as a rim.
        var inner = GarageNodes.Fill(rect.transform, "Face", 7);
        GarageNodes.Plate(inner, GarageStyle.KeysFace, 34);
        GarageNodes.Picture(rect.transform, "Chest", GarageSprites.Chest, 24, 30, 130, 130);
        GarageNodes.Picture(rect.transform, "Key", GarageSprites.Key, 120, 80, 90, 90);
        GarageNodes.Label(rect.transform, "TxtKeys", "Win it from a chest!\nCollect 3 keys to open one.", 220, 0, faceSize.X - 80 - 240, GarageLists.BarHeight + 20, 42, PopupStyle.TextDark, TextAlignment.MiddleLeft);
        rect.gameObject.SetActive(false);
        return rect.gameObject;
    }
}
