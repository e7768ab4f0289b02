using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Popups;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Garage;

/// <summary>
/// The garage popup as the editor holds it: the top of the screen left open for the shop camera's view
/// of the vehicle, with the gold, the title and the close button over it, and a sheet at the bottom with
/// the tab row (seven vehicle types, then trails) over one content panel per tab. Built closed.
/// </summary>
public static class PopupVehicleBuilder
{
    public const float TabWidth = 124f;
    public const float TabHeight = 132f;
    public const float TabGap = 8f;
    public const string CloseButtonName = "ButtonClose";

    /// <summary>Where the sheet starts: as high as its tabs, list and buy bar need to end above the banner's strip.</summary>
    public const float SheetTop = Canvas.ReferenceHeight - SafeArea.Bottom - BottomGap - ControlsHeight;

    // The content panel starts 8 above the tabs' lower edge and its face 10 inside it; the face places its buttons
    // from 20 units under its top edge, and the buy bar's lip is the lowest thing on the sheet.
    private const float FaceTop = TabHeight - 8 + 10;
    private const float ControlsHeight = FaceTop + 20 + GarageLists.BarTop + GarageLists.BarHeight + PopupStyle.ButtonLip;
    private const float BottomGap = 12f;

    private static readonly Vector2 FaceSize = new(1060f, 884f);

    public static PopupVehicle Build(Transform canvas)
    {
        var root = GarageNodes.Fill(canvas, nameof(PopupVehicle));
        var panel = GarageNodes.Fill(root.transform, "PanelMain");
        panel.gameObject.SetActive(false);

        // The whole screen takes the pointer while the garage is open, so nothing below it drives.
        panel.AddComponent<Image>().Color = Color.Clear;
        var showcase = panel.AddComponent<GarageShowcase>();
        showcase.ModelList = ShowcaseModels();

        var popup = root.AddComponent<PopupVehicle>();
        var animator = root.AddComponent<PopupBase>();
        animator.PanelMain = panel.gameObject;
        animator.TweenType = PopupTweenType.Position;
        animator.Time = PopupStyle.ShowSeconds;
        animator.Stats = new TweenStats { From = new Vector3(0, 500, 0), To = Vector3.Zero };
        animator.CurveShow = Ease.OutQuad;
        animator.CurveHide = Ease.InQuad;
        popup.PopupBase = animator;

        TopBar(panel, popup);
        PreviewTag(panel, showcase);
        Sheet(panel, showcase);
        return popup;
    }

    /// <summary>The tag over the stand while a vehicle not owned is on show: what it is, and how to get it.</summary>
    private static void PreviewTag(RectTransform panel, GarageShowcase showcase)
    {
        var tag = GarageNodes.At(panel.transform, "PreviewTag", 110, 172, 860, 96);
        GarageNodes.Plate(tag, GarageStyle.TopPill, 50).RaycastTarget = false;
        GarageNodes.Outlined(GarageNodes.Label(tag.transform, "TxtPreviewTitle", "PREVIEW", 30, 0, 210, 96, 40, PopupStyle.Gold, TextAlignment.MiddleLeft), PopupStyle.TextOutline);
        showcase.TxtPreview = GarageNodes.Outlined(GarageNodes.Label(tag.transform, "TxtPreview", string.Empty, 236, 0, 604, 96, 38, Color.White, TextAlignment.MiddleLeft), PopupStyle.TextOutline);
        tag.gameObject.SetActive(false);
        showcase.PreviewTag = tag.gameObject;
    }

    private static void TopBar(RectTransform panel, PopupVehicle popup)
    {
        var money = GarageNodes.At(panel.transform, "Money", 30, 46, 330, 100);
        GarageNodes.Plate(money, GarageStyle.TopPill, 50);
        GarageNodes.Picture(money.transform, "Coin", GarageSprites.Coin, 4, 2, 96, 96);
        var amount = GarageNodes.Outlined(GarageNodes.Label(money.transform, "TxtMoney", "0", 108, 0, 206, 100, 58, Color.White, TextAlignment.MiddleLeft), PopupStyle.TextOutline);
        money.AddComponent<GarageMoneyLabel>().TxtMoney = amount;

        var shade = GarageNodes.At(panel.transform, "RibbonShade", 390, 50, 300, 108);
        GarageNodes.Plate(shade, PopupStyle.RibbonShade, 40);
        var ribbon = GarageNodes.At(panel.transform, "Ribbon", 390, 40, 300, 108);
        GarageNodes.Plate(ribbon, PopupStyle.Ribbon, 40);
        GarageNodes.Outlined(GarageNodes.Label(ribbon.transform, "TxtTitle", "GARAGE", 0, 0, 300, 108, 62, Color.White), PopupStyle.RibbonShade);

        var close = GarageButtons.Create(panel, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight), CloseButtonName, string.Empty, ButtonLook.Red, 940, 40, 110, 110, popup.Hide, null);
        var face = close.transform.Find("Face")!;
        GarageNodes.Picture(face, "Icon", GarageSprites.Close, 17, 17, 76, 76);
    }

    private static void Sheet(RectTransform panel, GarageShowcase showcase)
    {
        var sheet = GarageNodes.At(panel.transform, "Sheet", 0, SheetTop, Canvas.ReferenceWidth, Canvas.ReferenceHeight - SheetTop + 60);
        var manager = sheet.AddComponent<TabManager>();
        var row = GarageNodes.At(sheet.transform, "Tabs", (Canvas.ReferenceWidth - ((8 * TabWidth) + (7 * TabGap))) / 2, 0, (8 * TabWidth) + (7 * TabGap), TabHeight);

        var body = GarageNodes.At(sheet.transform, "Content", 0, TabHeight - 8, Canvas.ReferenceWidth, Canvas.ReferenceHeight - SheetTop - TabHeight + 68);
        var edge = body.AddComponent<Image>();
        edge.Color = GarageStyle.SheetEdge;
        edge.CornerRadius = 48;
        var face = GarageNodes.At(body.transform, "Face", 10, 10, FaceSize.X, FaceSize.Y + 40);
        GarageNodes.Plate(face, GarageStyle.SheetFace, 40);

        var atlas = new SpriteAtlas("vehicles", VehicleIcons());
        var contents = new List<GameObject>
        {
            VehicleTabBuilder.Build<TabContentCar>(face, FaceSize, atlas, showcase, keysHint: true).gameObject,
            VehicleTabBuilder.Build<TabContentFireTruck>(face, FaceSize, atlas, showcase, keysHint: true).gameObject,
            VehicleTabBuilder.Build<TabContentAmbulance>(face, FaceSize, atlas, showcase, keysHint: true).gameObject,
            VehicleTabBuilder.Build<TabContentTruck>(face, FaceSize, atlas, showcase, keysHint: true).gameObject,
            VehicleTabBuilder.Build<TabContentPolice>(face, FaceSize, atlas, showcase, keysHint: true).gameObject,
            VehicleTabBuilder.Build<TabContentAirPlane>(face, FaceSize, atlas, showcase, keysHint: false).gameObject,
            VehicleTabBuilder.Build<TabContentHelicopter>(face, FaceSize, atlas, showcase, keysHint: false).gameObject,
            TrailsTabBuilder.Build(face, FaceSize, showcase).gameObject,
        };
        manager.ContentList = contents;
        for (var i = 0; i < contents.Count; i++)
        {
            var icon = i < contents.Count - 1 ? GarageSprites.MissionPrefix + i : GarageSprites.Trails;
            manager.TabButtonList.Add(Tab(row.transform, i, icon, contents[i]));
        }
    }

    private static TabButton Tab(Transform row, int index, string icon, GameObject content)
    {
        var rect = GarageNodes.At(row, "Tab_" + index, index * (TabWidth + TabGap), 0, TabWidth, TabHeight);
        var image = rect.AddComponent<Image>();
        image.Sprite = GarageSprites.TabOff;
        GarageNodes.Picture(rect.transform, "Icon", icon, 10, 18, TabWidth - 20, TabWidth - 20);
        var tab = rect.AddComponent<TabButton>();
        tab.TabImage = image;
        tab.TabActiveSprite = GarageSprites.TabOn;
        tab.TabDeActiveSprite = GarageSprites.TabOff;
        tab.TabContent = content;
        var sound = rect.AddComponent<Nuv_ButtonSound>();
        var button = rect.AddComponent<Button>();
        button.OnClick += sound.OnSoundClickLow;
        return tab;
    }

    private static IEnumerable<string> VehicleIcons()
    {
        foreach (var vehicle in VehicleModels.DataList)
        {
            yield return VehicleSlot.IconPrefix + vehicle.Id;
        }
    }

    /// <summary>Body models of every catalogue vehicle for the shop camera; art only, nothing drives them.</summary>
    private static List<VehicleTemplate> ShowcaseModels()
    {
        var list = new List<VehicleTemplate>(VehicleModels.DataList.Count);
        foreach (var vehicle in VehicleModels.DataList)
        {
            var id = vehicle.Id;
            list.Add(new VehicleTemplate(id, vehicle.Type, new Prefab("Showcase_" + id, root => VehicleArt.Build(id, root))));
        }

        return list;
    }
}
