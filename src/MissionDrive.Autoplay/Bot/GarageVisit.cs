using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Garage;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Platform.Ads;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Autoplay.Bot;

/// <summary>
/// The bot's garage step. It counts wins; after every fifth one, on the next home screen (a fresh level,
/// not yet started, nothing covering the game) it opens the garage, taps the tab of the cheapest vehicle
/// it can afford with gold (catalogue order breaks ties; chest-only and free vehicles are not for sale),
/// drags the list until that vehicle's card shows, taps it, taps the gold button (which also equips it)
/// and taps the close button; with nothing affordable it just closes. Everything after the opening goes
/// through the pointer, one press or move per frame. <see cref="Step"/> runs before every frame and
/// returns true while the visit owns the pointer, so the driving bot leaves it alone.
/// </summary>
public sealed class GarageVisit
{
    public const int WinsPerVisit = 5;

    /// <summary>A visit that has not closed the garage by then gives up and closes it.</summary>
    public const float MaxSeconds = 30f;

    private const float Settle = 0.4f;
    private const float DragStep = 40f;

    private readonly InputState _input;
    private IEnumerator<bool>? _visit;
    private LevelManager? _level;
    private bool _countedWin;
    private bool _armed;

    public GarageVisit(InputState input)
    {
        _input = input;
    }

    public int Wins { get; private set; }

    public int Visits { get; private set; }

    public bool IsArmed => _armed;

    public bool IsBusy => _visit != null;

    /// <summary>The vehicle the last visit bought, or none.</summary>
    public int? LastBought { get; private set; }

    /// <summary>Makes the next home screen start a visit, whatever the count of wins.</summary>
    public void Arm() => _armed = true;

    /// <summary>Runs before each frame: counts a new win, starts a due visit at the home screen, moves a visit on one frame.</summary>
    public bool Step()
    {
        CountWin();
        if (_visit == null)
        {
            if (!_armed || !AtHome())
            {
                return false;
            }

            _armed = false;
            Visits++;
            LastBought = null;
            _visit = Visit();
        }

        if (_visit.MoveNext())
        {
            return true;
        }

        _visit = null;
        return false;
    }

    private void CountWin()
    {
        var level = LevelManager.HasInstance ? LevelManager.Instance : null;
        if (!ReferenceEquals(level, _level))
        {
            _level = level;
            _countedWin = false;
        }

        if (level != null && level.IsWin && !_countedWin)
        {
            _countedWin = true;
            Wins++;
            if (Wins % WinsPerVisit == 0)
            {
                _armed = true;
            }
        }
    }

    private static bool AtHome() =>
        !AdPlatform.Current.Screen.IsCovered
        && GameManager.HasInstance && GameManager.Instance.CurrentVehicle != null
        && LevelManager.HasInstance && !LevelManager.Instance.IsWin
        && UI_Manager.HasInstance && !UI_Manager.Instance.IsPlay
        && PopupVehicle.HasInstance && PopupVehicle.Instance.PopupBase != null;

    private IEnumerator<bool> Visit()
    {
        var started = Time.UnscaledTime;
        var popup = PopupVehicle.Instance;
        if (_input.PointerHeld)
        {
            // A finger still down from the last level would swallow the first tap's press.
            _input.PointerUp(_input.PointerPosition);
            yield return true;
        }

        // Opened with a tap on the home screen's shop button, as a player opens it.
        foreach (var frame in Tap(World.Current.FindObjectOfType<UI_ButtonShop>()))
        {
            yield return frame;
        }
        foreach (var frame in Wait(Settle))
        {
            yield return frame;
        }

        var target = Cheapest();
        var tabs = popup.GetComponentInChildren<TabManager>(includeInactive: true);
        var index = target == null || tabs == null ? -1 : TabOf(tabs, target.Type);
        if (index >= 0)
        {
            foreach (var frame in Tap(tabs!.TabButtonList[index]))
            {
                yield return frame;
            }

            var tab = tabs.ContentList[index].GetComponent<TabContentVehicle>()!;
            var slot = tab.Slots.Find(s => s.Vehicle?.Id == target!.Id);
            if (slot != null && tab.Scroll != null)
            {
                while (!InView(tab.Scroll, slot) && Time.UnscaledTime - started < MaxSeconds)
                {
                    foreach (var frame in DragToward(tab.Scroll, slot))
                    {
                        yield return frame;
                    }
                }

                foreach (var frame in Tap(slot))
                {
                    yield return frame;
                }

                foreach (var frame in Tap(tab.ButtonBuyMoney))
                {
                    yield return frame;
                }

                if (VehicleModels.IsBuy(target!.Id))
                {
                    LastBought = target.Id;
                    Log.Info("garage visit: bought vehicle " + target.Id + " for " + target.Money + " gold, " + GameModels.GetData.Money + " left");
                }
            }
        }

        if (LastBought == null)
        {
            Log.Info("garage visit: nothing bought with " + GameModels.GetData.Money + " gold");
        }

        var close = popup.PopupBase!.PanelMain!.transform.Find(PopupVehicleBuilder.CloseButtonName);
        if (close != null)
        {
            foreach (var frame in Tap(close.gameObject.GetComponent<RectTransform>()))
            {
                yield return frame;
            }
        }

        if (popup.IsShow)
        {
            popup.Hide();
        }
    }

    /// <summary>The cheapest vehicle for sale that is not owned and that the gold covers; the first in the catalogue on a tie.</summary>
    public static VehicleConfig? Cheapest()
    {
        VehicleConfig? best = null;
        foreach (var vehicle in VehicleModels.DataList)
        {
            if (vehicle.IsChest || vehicle.Money <= 0 || VehicleModels.IsBuy(vehicle.Id) || !GameModels.IsEnoughMoney(vehicle.Money))
            {
                continue;
            }

            if (best == null || vehicle.Money < best.Money)
            {
                best = vehicle;
            }
        }

        return best;
    }

    private static int TabOf(TabManager tabs, VehicleType type)
    {
        for (var i = 0; i < tabs.ContentList.Count; i++)
        {
            if (tabs.ContentList[i].GetComponent<TabContentVehicle>() is { } tab && tab.Type == type)
            {
                return i;
            }
        }

        return -1;
    }

    private static Vector2 Centre(Component target) => target.GetComponent<RectTransform>()!.GetWorldRect().Center;

    private static bool InView(ScrollRect scroll, Component slot) => scroll.ViewRect.GetWorldRect().Contains(Centre(slot));

    private IEnumerable<bool> Tap(Component? target)
    {
        if (target == null)
        {
            yield break;
        }

        var at = Centre(target);
        _input.PointerDown(at);
        yield return true;
        _input.PointerUp(at);
        yield return true;
        foreach (var frame in Wait(Settle))
        {
            yield return frame;
        }
    }

    /// <summary>One finger stroke across the list that brings <paramref name="slot"/> toward the middle of the view.</summary>
    private IEnumerable<bool> DragToward(ScrollRect scroll, Component slot)
    {
        var view = scroll.ViewRect.GetWorldRect();
        var gap = view.Center - Centre(slot);
        var axis = scroll.Vertical ? new Vector2(0, Math.Sign(gap.Y)) : new Vector2(Math.Sign(gap.X), 0);
        var reach = MathF.Min(MathF.Abs(scroll.Vertical ? gap.Y : gap.X), (scroll.Vertical ? view.Height : view.Width) * 0.4f);
        var from = view.Center - (axis * reach / 2);
        _input.PointerDown(from);
        yield return true;
        var steps = Math.Max(2, (int)MathF.Ceiling(reach / DragStep));
        for (var i = 1; i <= steps; i++)
        {
            _input.MovePointer(from + (axis * reach * i / steps));
            yield return true;
        }

        // A finger held still before it lifts leaves the list where it is instead of flinging it past the card.
        foreach (var frame in Wait(Settle))
        {
            yield return frame;
        }

        _input.PointerUp(from + (axis * reach));
        yield return true;
        while (scroll.Velocity != Vector2.Zero)
        {
            yield return true;
        }
    }

    private static IEnumerable<bool> Wait(float seconds)
    {
        var until = Time.UnscaledTime + seconds;
        while (Time.UnscaledTime < until)
        {
            yield return true;
        }
    }
}
