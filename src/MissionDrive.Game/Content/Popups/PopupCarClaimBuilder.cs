/*
 * Builds the vehicle claim inside a popup frame and hands the PopupCarClaim component what it
 * works with: one icon slot per claimable vehicle, the stage holding them, and the two buttons.
 * The stage, the icons and the decline button start inactive, so no vehicle shows until both the
 * stage and an icon are switched on.
 */
using System.Globalization;
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The vehicle claim: the offered vehicle on a glowing stage, the claim offer and the decline.</summary>
public static class PopupCarClaimBuilder
{
    public const string Title = "FREE VEHICLE";

    private static readonly Color GlowOuter = new(255, 214, 90, 110);
    private static readonly Color GlowInner = new(255, 236, 160, 200);

    public static PopupCarClaim Build(Transform canvas)
    {
        var frame = PopupFrameBuilder.Build(canvas, "PopupCarClaim", Title, new Vector2(920, 1180));
        var popup = frame.Root.AddComponent<PopupCarClaim>();
        popup.PopupBase = frame.Popup;
        var body = frame.Body.transform;

        PopupParts.Label(body, "TxtHeading", "A new ride for your garage!", new Vector2(0, -435), new Vector2(820, 70), 50, PopupStyle.TextDark);

        var stage = new Vector2(0, -110);
        var shop = PopupParts.Plate(body, "CarShop", stage, new Vector2(520, 520), GlowOuter, 260);
        PopupParts.Plate(shop.transform, "Glow", Vector2.Zero, new Vector2(380, 380), GlowInner, 190);
        for (var i = 0; i < VehicleModels.DataList.Count; i++)
        {
            var vehicle = VehicleModels.DataList[i];
            // Chests and vehicles with a price of zero or less get no slot, so positions in
            // CarList can differ from those in DataList: with entry 0 kept and entry 1 skipped,
            // entry 2 becomes CarList[1]. The slot's Id is what ties it to its vehicle.
            if (vehicle.IsChest || vehicle.Money <= 0)
            {
                continue;
            }

            var icon = PopupParts.Icon(shop.transform, "Vehicle_" + vehicle.Id, ChestSlot.VehiclePrefix + vehicle.Id.ToString(CultureInfo.InvariantCulture), Vector2.Zero, 470);
            var slot = icon.AddComponent<VehicleClaimSlot>();
            slot.Id = vehicle.Id;
            // The icons all sit at the stage's centre, so two active at once would overlap.
            icon.gameObject.SetActive(false);
            popup.CarList.Add(slot);
        }

        shop.gameObject.SetActive(false);
        popup.CarShop = shop.gameObject;

        popup.ButtonClaim = PopupParts.AdButton(body, "ButtonClaim", "CLAIM", new Vector2(0, 255), popup.OnClickClaim).gameObject;
        popup.ButtonNoThanks = PopupParts.NoThanksButton(body, new Vector2(0, 425), popup.Hide).gameObject;
        popup.ButtonNoThanks.SetActive(false);
        return popup;
    }
}
