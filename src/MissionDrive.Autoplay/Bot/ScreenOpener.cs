using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Autoplay.Bot;

/// <summary>
/// Opens one screen once the home screen is up, for a look at it or a screenshot (<c>--open</c>): the settings,
/// the garage, or the garage with catalogue vehicle N selected on its tab ("garage:N"), as a touch would.
/// </summary>
public sealed class ScreenOpener
{
    public const string Settings = "settings";
    public const string Garage = "garage";

    /// <summary>Frames between opening the garage and touching a tab: the garage picks its first tab as it starts.</summary>
    private const int TabDelayFrames = 3;

    private readonly string _screen;
    private readonly int? _vehicle;
    private int _framesSinceOpen = -1;

    private ScreenOpener(string screen, int? vehicle)
    {
        _screen = screen;
        _vehicle = vehicle;
    }

    public bool IsDone { get; private set; }

    /// <summary>Reads "settings", "garage" or "garage:N" with N a catalogue vehicle; null with an error text otherwise.</summary>
    public static ScreenOpener? Parse(string text, out string? error)
    {
        error = null;
        var parts = text.Split(':');
        if (parts.Length == 1 && (parts[0] == Settings || parts[0] == Garage))
        {
            return new ScreenOpener(parts[0], null);
        }

        if (parts.Length == 2 && parts[0] == Garage && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var id) && VehicleModels.GetConfig(id) != null)
        {
            return new ScreenOpener(Garage, id);
        }

        error = "--open takes settings, garage or garage:N with N a vehicle 0 to " + (VehicleModels.DataList.Count - 1) + ", not '" + text + "'";
        return null;
    }

    /// <summary>Runs before each frame until the screen is open.</summary>
    public void Step()
    {
        if (IsDone)
        {
            return;
        }

        if (_framesSinceOpen < 0)
        {
            if (AtHome())
            {
                Open();
                _framesSinceOpen = 0;
                IsDone = _vehicle == null;
            }

            return;
        }

        if (++_framesSinceOpen >= TabDelayFrames)
        {
            SelectVehicle(_vehicle!.Value);
            IsDone = true;
        }
    }

    private static bool AtHome() =>
        !AdPlatform.Current.Screen.IsCovered
        && GameManager.HasInstance && GameManager.Instance.CurrentVehicle != null
        && UI_Manager.HasInstance && !UI_Manager.Instance.IsPlay
        && PopupSettings.HasInstance && PopupVehicle.HasInstance;

    private void Open()
    {
        if (_screen == Settings)
        {
            PopupSettings.Instance.Show();
        }
        else
        {
            PopupVehicle.Instance.Show();
        }
    }

    private static void SelectVehicle(int id)
    {
        var tabs = World.Current.FindObjectOfType<TabManager>(includeInactive: true);
        var config = VehicleModels.GetConfig(id);
        if (tabs == null || config == null)
        {
            return;
        }

        for (var i = 0; i < tabs.ContentList.Count && i < tabs.TabButtonList.Count; i++)
        {
            if (tabs.ContentList[i].GetComponent<TabContentVehicle>() is { } tab && tab.Type == config.Type)
            {
                tabs.TabButtonList[i].Set();
                tab.Slots.Find(s => s.Vehicle?.Id == id)?.OnClick();
                return;
            }
        }
    }
}
