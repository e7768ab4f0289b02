using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.UI.Garage;

/// <summary>
/// "GameScene" on a headless host with the garage open, driven through the pointer: tabs, slots and
/// buttons are tapped where they are drawn, and lists are scrolled with the mouse wheel to reach a slot.
/// </summary>
internal sealed class GarageScope : IDisposable
{
    public const int CarTab = 0;
    public const int PoliceTab = 4;
    public const int TrailsTab = 7;

    private readonly GameSceneScope _scene;

    /// <param name="prepare">Changes to the fresh record before the scene loads (owned vehicles, trails).</param>
    public GarageScope(int gold = 0, int level = 0, Action? prepare = null, bool open = true)
    {
        _scene = new GameSceneScope(level, load: false);
        GameModels.SetMoney(gold);
        prepare?.Invoke();
        Host.LoadScene(Constants.GameScene);
        Host.Frame();
        HomeUi = new List<bool>();
        Popup.HomeUiVisible += HomeUi.Add;
        if (open)
        {
            Open();
        }
    }

    public GameHost Host => _scene.Host;

    public PopupVehicle Popup => PopupVehicle.Instance;

    /// <summary>Every switch of the home interface the garage asked for, in order.</summary>
    public List<bool> HomeUi { get; }

    public TabManager Tabs => Host.World.FindObjectOfType<TabManager>(includeInactive: true)!;

    public VehicleBase? Vehicle => GameManager.Instance.CurrentVehicle;

    public void Open()
    {
        Popup.Show();
        Host.Step(0.5f);
    }

    public T Tab<T>() where T : TabContent
    {
        foreach (var content in Tabs.ContentList)
        {
            if (content.GetComponent<T>() is { } tab)
            {
                return tab;
            }
        }

        throw new InvalidOperationException("no tab " + typeof(T).Name);
    }

    public void OpenTab(int index) => Tap(Tabs.TabButtonList[index]);

    public TabContentVehicle OpenVehicleTab(int index)
    {
        OpenTab(index);
        return Tabs.ContentList[index].GetComponent<TabContentVehicle>()!;
    }

    public VehicleSlot Slot(TabContentVehicle tab, int vehicleId) => tab.Slots.Single(s => s.Vehicle?.Id == vehicleId);

    /// <summary>Taps the middle of what <paramref name="target"/> draws, then lets the frame after the release run.</summary>
    public void Tap(Component target)
    {
        Host.Tap(Centre(target));
        Host.Frame();
    }

    /// <summary>Turns the wheel over <paramref name="scroll"/> until <paramref name="slot"/> sits inside its view, then taps it.</summary>
    public void TapInList(ScrollRect scroll, Component slot)
    {
        var view = scroll.ViewRect.GetWorldRect();
        for (var turns = 0; turns < 40 && !view.Contains(Centre(slot)); turns++)
        {
            var ahead = scroll.Vertical ? Centre(slot).Y > view.Center.Y : Centre(slot).X > view.Center.X;
            Host.Input.MovePointer(view.Center);
            Host.Input.Scroll(new Vector2(0, ahead ? -0.5f : 0.5f));
            Host.Frame();
        }

        Tap(slot);
    }

    public void Dispose() => _scene.Dispose();

    public static Vector2 Centre(Component target) => target.GetComponent<RectTransform>()!.GetWorldRect().Center;

    /// <summary>A slot's marks as letters: E equipped, A selected, M price, C chest.</summary>
    public static string Marks(VehicleSlot slot) =>
        (slot.PanelEquip!.ActiveSelf ? "E" : string.Empty) + (slot.PanelActive!.ActiveSelf ? "A" : string.Empty)
        + (slot.PanelMoney!.ActiveSelf ? "M" : string.Empty) + (slot.PanelChest!.ActiveSelf ? "C" : string.Empty);

    /// <summary>A trail card's marks as letters: E equipped, A selected, V ad, L locked.</summary>
    public static string Marks(TrailsSlot slot) =>
        (slot.EquipPanel!.ActiveSelf ? "E" : string.Empty) + (slot.ActivePanel!.ActiveSelf ? "A" : string.Empty)
        + (slot.AdsPanel!.ActiveSelf ? "V" : string.Empty) + (slot.LevelUnlockPanel!.ActiveSelf ? "L" : string.Empty);

    public static string Marks(TrailsRemoveSlot slot) =>
        (slot.EquipPanel!.ActiveSelf ? "E" : string.Empty) + (slot.ActivePanel!.ActiveSelf ? "A" : string.Empty);

    /// <summary>Which buy controls a vehicle tab shows: G gold, V ad, K keys hint.</summary>
    public static string Controls(TabContentVehicle tab) =>
        (tab.ButtonBuyMoney!.gameObject.ActiveSelf ? "G" : string.Empty) + (tab.ButtonBuyAds!.ActiveSelf ? "V" : string.Empty)
        + (tab.PanelKeys != null && tab.PanelKeys.ActiveSelf ? "K" : string.Empty);
}
