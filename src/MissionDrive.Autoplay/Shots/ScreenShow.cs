using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Autoplay.Shots;

/// <summary>
/// Opens one screen over the game, for screenshots of it: once the home screen of "GameScene" has shown
/// for a moment with nothing covering it, the named popup opens the way the game opens it (the popups of a
/// crash or a win over the play screen, "win" as the trail step of a won level, the vehicle claim by starting
/// a level after two counted plays), or the garage on a tab with the first vehicle or trail that is on offer selected
/// (with the chest suffix, a vehicle only chests give, which shows the keys hint).
/// What shows depends on the record, as in play: "rate" needs the fourth level, "ad-break" a level past the first.
/// <see cref="Step"/> runs before every frame.
/// </summary>
public sealed class ScreenShow
{
    /// <summary>How long the home screen shows before the screen opens.</summary>
    public const float SettleSeconds = 1f;

    public const string GaragePrefix = "garage-";

    /// <summary>After a garage tab's number: select a vehicle only chests give, which shows the keys hint.</summary>
    public const string ChestSuffix = "-chest";

    private static readonly string[] Popups =
    {
        "fail", "chest", "chest-keys-spent", "win", "gold-claim", "car-claim", "rate", "settings", "pause", "ad-break", "ad-break-retry",
    };

    private readonly string _name;
    private IEnumerator<float>? _script;
    private double _homeSince = -1;
    private double _waitUntil;
    private bool _done;

    public ScreenShow(string name)
    {
        _name = name;
    }

    /// <summary>Every name <see cref="IsKnown"/> takes, for the help text.</summary>
    public static string NameList => string.Join(", ", Popups) + ", " + GaragePrefix + "N (the garage on its tab N, from 0), " + GaragePrefix + "N" + ChestSuffix;

    public static bool IsKnown(string name) => Popups.Contains(name) || GarageTab(name) != null;

    public void Step()
    {
        if (_done)
        {
            return;
        }

        var now = Time.UnscaledTime;
        if (_script == null)
        {
            if (!UI_Manager.HasInstance || AdPlatform.Current.Screen.IsCovered)
            {
                _homeSince = -1;
                return;
            }

            if (_homeSince < 0)
            {
                _homeSince = now;
            }

            if (now - _homeSince < SettleSeconds)
            {
                return;
            }

            _script = Script();
        }

        if (now < _waitUntil)
        {
            return;
        }

        if (_script.MoveNext())
        {
            _waitUntil = now + _script.Current;
        }
        else
        {
            _done = true;
        }
    }

    private static int? GarageTab(string name)
    {
        if (!name.StartsWith(GaragePrefix, StringComparison.Ordinal))
        {
            return null;
        }

        var number = name.AsSpan(GaragePrefix.Length);
        if (number.EndsWith(ChestSuffix, StringComparison.Ordinal))
        {
            number = number[..^ChestSuffix.Length];
        }

        return int.TryParse(number, out var tab) && tab >= 0 ? tab : null;
    }

    // Each yield is the seconds to wait before the next step.
    private IEnumerator<float> Script()
    {
        if (GarageTab(_name) is { } tab)
        {
            return Garage(tab, _name.EndsWith(ChestSuffix, StringComparison.Ordinal));
        }

        return _name switch
        {
            "fail" => Fail(),
            "pause" => Pause(),
            "chest-keys-spent" => ChestKeysSpent(),
            "car-claim" => CarClaim(),
            _ => Once(_name),
        };
    }

    private static IEnumerator<float> Once(string name)
    {
        // The popups of a won level open over the play screen, its input blocked as the win blocks it.
        if (name is "chest" or "win" or "gold-claim" or "rate")
        {
            Won();
            yield return 1f;
        }

        switch (name)
        {
            case "chest":
                PopupChest.Instance.Show();
                break;
            case "win":
                WinChain.Instance.TrailStep();
                break;
            case "gold-claim":
                PopupGoldClaim.Instance.Show();
                break;
            case "rate":
                PopupRate.Instance.Show();
                break;
            case "settings":
                PopupSettings.Instance.Show();
                break;
            case "ad-break":
            case "ad-break-retry":
                PopupLoadAds.ShowBeforeReload(sameLevel: name == "ad-break-retry");
                break;
        }

        yield break;
    }

    private static void Won()
    {
        UI_Manager.Instance.ShowGamePlay();
        TouchToMove.Instance.Stop();
    }

    private static IEnumerator<float> Fail()
    {
        UI_Manager.Instance.ShowGamePlay();
        yield return 1f;
        PopupFailed.Instance.Show();
    }

    private static IEnumerator<float> Pause()
    {
        UI_Manager.Instance.ShowGamePlay();
        yield return 1f;
        PopupPause.Instance.TryPause();
    }

    private static IEnumerator<float> ChestKeysSpent()
    {
        Won();
        yield return 1f;
        var chest = PopupChest.Instance;
        chest.Show();
        yield return 0.8f;
        for (var i = 0; i < chest.Slots.Count && !chest.IsEndKey; i++)
        {
            chest.Slots[i].OnClick();
            yield return 0.3f;
        }
    }

    private static IEnumerator<float> CarClaim()
    {
        GameModels.GetData.NumberPlay = 2;
        KivSave.SaveKivConfig();
        WinChain.Instance.ReloadNow();
        yield break;
    }

    private static IEnumerator<float> Garage(int tab, bool chestVehicle)
    {
        PopupVehicle.Instance.Show();
        yield return 0.4f;
        var tabs = World.Current.FindObjectOfType<TabManager>(includeInactive: true);
        if (tabs == null || tab >= tabs.TabButtonList.Count)
        {
            Log.Warning("the garage has no tab " + tab + " to show");
            yield break;
        }

        tabs.TabButtonList[tab].Set();
        yield return 0.2f;
        var content = tabs.ContentList[tab];
        if (content.GetComponent<TabContentVehicle>() is { } vehicles)
        {
            var offered = vehicles.Slots.FirstOrDefault(s => s.Vehicle is { } v && !VehicleModels.IsBuy(v.Id) && v.IsChest == chestVehicle);
            offered?.OnClick();
        }
        else if (content.GetComponent<TabContentTrails>() is { } trails)
        {
            var offered = trails.Slots.FirstOrDefault(s => s.AdsPanel != null && s.AdsPanel.ActiveSelf);
            offered?.OnClick();
        }
    }
}
