/*
 * Lays out the home screen and the money panel in code and connects their components. Build makes
 * a safe-area root, hangs zero-size corner nodes on it and places buttons, mission strip and
 * invitation around them. AddMoneyPanel is a separate call with its own root, so the balance is
 * not a child of the home screen and can be shown without it. AddButton joins a click to a
 * component's handler, and Decor makes pictures that let touches through.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Popups;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// The home screen as the editor lays it out over the level: settings and replay in the top left, the
/// level and its mission strip under them, the garage and the no-ads offer at the sides, the invitation
/// to play over the road ahead of the vehicle, and the money panel in the top right. The middle stays
/// clear for the press that starts play.
/// </summary>
public static class GameSceneHome
{
    public const string SlotActiveSprite = "slot_on";
    public const string SlotInactiveSprite = "slot_off";
    public const string CoinSprite = "coin";
    public const string SettingsSprite = "gear";
    public const string ReplaySprite = "replay";
    public const string GarageSprite = "garage";
    public const string NoAdsSprite = "no_ads";
    public const string InviteText = "TAP TO PLAY";
    public const string InviteSubText = "then hold to drive, let go to stop";

    /// <summary>
    /// The slot positions and the strip's width in AddMissionPanel are worked out for four slots;
    /// change them together with this number.
    /// </summary>
    public const int SlotCount = 4;
    /// <summary>
    /// Icons are numbered from 0, so seven means the prefix followed by 0 to 6.
    /// </summary>
    public const int MissionIconCount = 7;

    private static readonly Color Outline = new(24, 30, 60, 230);
    private static readonly Color Plaque = new(28, 36, 66, 200);
    private static readonly Color Link = new(255, 255, 255, 110);

    public static RectTransform Build(RectTransform canvasRoot)
    {
        var home = SafeArea.Create("Home", canvasRoot.transform);

        // Positions below count from the safe area's top left corner to each button's centre.
        // Settings spans 32 to 168 and replay 188 to 324, which leaves a gap of 20.
        var topLeft = Corner(home, "TopLeft", Vector2.Zero);
        AddButton<UI_ButtonSettings>(topLeft, SettingsSprite, ButtonLook.Navy, new Vector2(100, 102), new Vector2(136, 136), b => b.OnClick, round: true);
        AddButton<UI_ButtonReplay>(topLeft, ReplaySprite, ButtonLook.Navy, new Vector2(256, 102), new Vector2(136, 136), b => b.OnClick, round: true);

        AddMissionPanel(home);

        // The side nodes sit at half height, so a negative y places the button above the middle.
        // The x of 140 and -140 mirrors the two, each 35 in from its edge.
        var left = Corner(home, "Left", new Vector2(0f, 0.5f));
        AddButton<UI_ButtonShop>(left, GarageSprite, ButtonLook.Green, new Vector2(140, -150), new Vector2(210, 220), b => b.OnClick, "GARAGE");
        var right = Corner(home, "Right", new Vector2(1f, 0.5f));
        AddButton<UI_ButtonRemoveAds>(right, NoAdsSprite, ButtonLook.Red, new Vector2(-140, -150), new Vector2(210, 220), b => b.OnClick, "NO ADS");

        AddInvitation(home);
        return home;
    }

    /// <summary>The gold balance in the top right (where the keys sit in play) and the coins that fly into it.</summary>
    public static UI_PanelMoney AddMoneyPanel(RectTransform moneyRoot, GameObject followScreen)
    {
        var holder = UiNodes.Create("UI_PanelMoney", moneyRoot.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var panel = holder.AddComponent<UI_PanelMoney>();

        // Position, size and pivot equal those of the key panel in GameSceneFeedback, so the two
        // take the same spot. Move them together.
        var pill = UiNodes.Create("Panel", holder.transform, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-30, 40), new Vector2(350, 124));
        pill.Pivot = new Vector2(1, 0);
        var plaque = pill.AddComponent<Image>();
        plaque.Color = Plaque;
        plaque.CornerRadius = 62;
        plaque.RaycastTarget = false;

        var coin = UiNodes.Create("Coin", pill.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(62, 0), new Vector2(124, 124));
        Decor(coin, CoinSprite, Color.White);

        // The coin fills the first 124 of the pill. The text is 350 - 150 = 200 wide and moved 56
        // right, so it runs from 131 to 331 and a large amount has that much room.
        var amount = UiNodes.Create("TxtMoney", pill.transform, Vector2.Zero, Vector2.One, new Vector2(56, 0), new Vector2(-150, 0)).AddComponent<Text>();
        amount.FontSize = 64;
        amount.Bold = true;
        amount.Color = Color.White;
        amount.Outline = true;
        amount.OutlineColor = Outline;

        var layer = UiNodes.Create("Flight", holder.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var flight = layer.AddComponent<MoneyFlight>();
        // The flying coins are made in advance and switched off, twice MaxCoins in number, so the
        // flight has a ready list to draw on. Their anchor is the layer's top left corner, so
        // positions count from there.
        for (var i = 0; i < UI_PanelMoney.MaxCoins * 2; i++)
        {
            var flying = UiNodes.Create("Coin" + i, layer.transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(96, 96));
            Decor(flying, CoinSprite, Color.White);
            flying.gameObject.SetActive(false);
            flight.Coins.Add(flying);
        }

        // The parts are handed over once they all exist. Panel is the pill and not the holder, so
        // hiding it leaves the component and the flying coins' layer active.
        panel.Panel = pill.gameObject;
        panel.TxtMoney = amount;
        panel.CoinIcon = coin;
        panel.Flight = flight;
        panel.FollowScreen = followScreen;
        return panel;
    }

    private static void AddMissionPanel(RectTransform home)
    {
        var top = Corner(home, "Top", new Vector2(0.5f, 0f));
        var panel = top.AddComponent<UI_PanelMission>();
        var title = UiNodes.Create("TxtLevel", top.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 262), new Vector2(800, 130)).AddComponent<Text>();
        title.FontSize = 104;
        title.Bold = true;
        title.Color = Color.White;
        title.Outline = true;
        title.OutlineColor = Outline;
        panel.TxtLevel = title;

        var strip = UiNodes.Create("Strip", top.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 420), new Vector2(840, 190));
        var plaque = strip.AddComponent<Image>();
        plaque.Color = Plaque;
        plaque.CornerRadius = 95;
        plaque.RaycastTarget = false;

        const float spacing = 200f;
        for (var i = 0; i < SlotCount - 1; i++)
        {
            // Links sit at -200, 0 and 200, halfway between neighbouring slots. Slots of 150 at a
            // spacing of 200 leave gaps of 50, so a link of 70 reaches 10 under each side; links
            // are created first so that the slots cover those ends.
            var link = UiNodes.Create("Link" + i, strip.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2((i - 1) * spacing, 0), new Vector2(70, 14));
            var bar = link.AddComponent<Image>();
            bar.Color = Link;
            bar.CornerRadius = 7;
            bar.RaycastTarget = false;
        }

        // One atlas is built and shared by the four slots.
        var atlas = new SpriteAtlas("missions", MissionIcons());
        for (var i = 0; i < SlotCount; i++)
        {
            // Subtracting 1.5 centres four slots: they land at -300, -100, 100 and 300. With their
            // width they span 750 of the strip's 840, leaving 45 at each end.
            var node = UiNodes.Create("MissionSlot" + i, strip.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2((i - 1.5f) * spacing, 0), new Vector2(150, 150));
            var slot = node.AddComponent<MissionSlot>();
            slot.MainImage = Decor(node, SlotInactiveSprite, Color.White);
            var icon = UiNodes.Create("Icon", node.transform, Vector2.Zero, Vector2.One, new Vector2(0, -4), new Vector2(-34, -34));
            // The icon starts without a sprite, since the mission is not known at layout time; the
            // slot's Atlas and Icon are what it needs to show one later.
            slot.Icon = Decor(icon, null, Color.White);
            slot.ActiveSprite = SlotActiveSprite;
            slot.DeActiveSprite = SlotInactiveSprite;
            slot.Atlas = atlas;
            panel.Slots.Add(slot);
        }
    }

    /// <summary>The pulsing words and a tapping hand below the middle, over the road ahead; touches pass through them to the touch area.</summary>
    private static void AddInvitation(RectTransform home)
    {
        var holder = UiNodes.Create("UI_ButtonTouchToPlay", home.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 250), new Vector2(860, 200));
        var invite = holder.AddComponent<UI_ButtonTouchToPlay>();

        // The pill is moved 40 left to make room for the hand, which is anchored to the holder's
        // right edge and overlaps the pill's end by 60. Label and pill share a centre, so move
        // both together.
        var pill = UiNodes.Create("Pill", holder.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-40, -20), new Vector2(720, 140));
        var backing = pill.AddComponent<Image>();
        backing.Color = Plaque;
        backing.CornerRadius = 70;
        backing.RaycastTarget = false;
        var label = UiNodes.Create("TxtPlay", holder.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-40, -20), new Vector2(680, 140)).AddComponent<Text>();
        label.Value = InviteText;
        label.FontSize = 80;
        label.Bold = true;
        label.Color = PopupStyle.Gold;
        label.Outline = true;
        label.OutlineColor = Outline;

        var sub = UiNodes.Create("TxtHow", holder.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-40, 88), new Vector2(800, 56)).AddComponent<Text>();
        sub.Value = InviteSubText;
        sub.FontSize = 40;
        sub.Bold = true;
        sub.Color = Color.White;
        sub.Outline = true;
        sub.OutlineColor = Outline;

        var hand = UiNodes.Create("Hand", holder.transform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-90, 10), new Vector2(160, 160));
        Decor(hand, GameSceneHud.HandSprite, Color.White);

        // The component gets the transforms of pill and hand but the Text itself for the label.
        invite.Pill = pill.transform;
        invite.Label = label;
        invite.Hand = hand.transform;
    }

    private static IEnumerable<string> MissionIcons()
    {
        for (var i = 0; i < MissionIconCount; i++)
        {
            yield return MissionSlot.IconPrefix + i;
        }
    }

    /// <summary>An icon button carrying the home-screen component <typeparamref name="T"/>, whose handler its click calls.</summary>
    private static T AddButton<T>(RectTransform parent, string sprite, ButtonLook look, Vector2 position, Vector2 size, Func<T, Action> handler, string? caption = null, bool round = false)
        where T : Component, new()
    {
        // The button needs its click action when it is created, but the component can only be
        // added to a button that exists. The lambda therefore captures this variable and reads it
        // at the click, by which time it is set; a click raised inside CreateIcon would still find
        // null.
        T? owner = null;
        // The node is named after the component type, such as "UI_ButtonShop". At a click,
        // handler(owner) picks the method and the second pair of brackets calls it.
        var button = UiButtonBuilder.CreateIcon(parent.transform, typeof(T).Name, sprite, look, position, size, () => handler(owner!)(), caption, round);
        owner = button.AddComponent<T>();
        return owner;
    }

    /// <summary>A zero-size node at a point of the screen that its buttons are placed around.</summary>
    private static RectTransform Corner(RectTransform parent, string name, Vector2 anchor) =>
        UiNodes.Create(name, parent.transform, anchor, anchor, Vector2.Zero, Vector2.Zero);

    /// <summary>A picture that lets touches through.</summary>
    private static Image Decor(RectTransform node, string? sprite, Color color)
    {
        // A null sprite is allowed and leaves the picture to be set later, as the mission icons
        // do. Turning off RaycastTarget keeps decoration from taking presses meant for what lies
        // beneath.
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }
}
