using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// "HOLD TO DRIVE" on the play screen: a pulsing label and a pressing hand, shown while the vehicle stands
/// at the start of its route with no finger down, so it goes on the first press and comes back if the
/// player lets go before getting away. A stage that lets the vehicle go under a finger held since before
/// leaves it standing, so the hint then asks for a new press until one comes.
/// </summary>
public sealed class HoldToDriveHint : Component
{
    /// <summary>The vehicle counts as at the start until it is this many metres along its route.</summary>
    public const float StartMetres = 6f;

    public const string HoldText = "HOLD TO DRIVE";

    /// <summary>Shown while the finger that was held through a stop is still down.</summary>
    public const string PressAgainText = "PRESS AGAIN";

    private const float StandingSpeed = 0.05f;
    private const float PulsePerSecond = 5f;

    private Vector2 _handRest;
    private float _phase;
    private VehicleBase? _vehicle;
    private int _releases;
    private bool _awaitingPress;

    /// <summary>What is switched on and off: the label, the hand and the ripple.</summary>
    public GameObject? Panel;

    public Text? Label;

    /// <summary>The backing behind the words; it breathes with the pulse (the words fade, so their layout stays put).</summary>
    public RectTransform? Pill;

    public RectTransform? Hand;

    /// <summary>A ring under the fingertip that grows and fades with each press of the hand.</summary>
    public Image? Ripple;

    public bool IsShown => Panel != null && Panel.activeInHierarchy;

    /// <summary>True while a stop has ended under a held finger and no new press has come yet.</summary>
    public bool IsAskingForNewPress => _awaitingPress;

    protected override void Start()
    {
        if (Hand != null)
        {
            _handRest = Hand.AnchoredPosition;
        }
    }

    protected override void Update()
    {
        var show = ShouldShow();
        if (Panel != null && Panel.ActiveSelf != show)
        {
            Panel.SetActive(show);
            _phase = 0f;
        }

        if (show)
        {
            Animate(gameObject.World.Time.UnscaledDeltaTime);
        }
    }

    private bool ShouldShow()
    {
        var input = gameObject.World.Input;
        if (!GameManager.HasInstance || !TouchToMove.HasInstance || TouchToMove.Instance.IsStop)
        {
            return false;
        }

        var vehicle = GameManager.Instance.CurrentVehicle;
        WatchReleases(vehicle, input.PointerHeld, input.PointerPressedThisFrame);
        if (vehicle == null || vehicle.IsDeath || vehicle.IsParking || vehicle.CurrentSpeed > StandingSpeed)
        {
            return false;
        }

        if (_awaitingPress)
        {
            return true;
        }

        if (input.PointerHeld)
        {
            return false;
        }

        var follow = vehicle.Follow;
        var route = follow?.Spline;
        return follow != null && route != null && follow.Percent * route.Length < StartMetres;
    }

    /// <summary>A release under a held finger starts the wait for a new press; the next press, a crash or a new vehicle ends it.</summary>
    private void WatchReleases(VehicleBase? vehicle, bool held, bool pressedNow)
    {
        if (!ReferenceEquals(vehicle, _vehicle))
        {
            _vehicle = vehicle;
            _releases = vehicle != null ? vehicle.ReleaseCount : 0;
            _awaitingPress = false;
        }

        if (vehicle == null)
        {
            return;
        }

        if (vehicle.ReleaseCount != _releases)
        {
            _releases = vehicle.ReleaseCount;
            _awaitingPress = held && !pressedNow;
        }
        else if (_awaitingPress && (pressedNow || vehicle.IsDeath))
        {
            _awaitingPress = false;
        }

        // Once the held finger lifts, the plain words say what to do next.
        if (Label != null)
        {
            var text = _awaitingPress && held ? PressAgainText : HoldText;
            if (!ReferenceEquals(Label.Value, text))
            {
                Label.Value = text;
            }
        }
    }

    private void Animate(float dt)
    {
        _phase = (_phase + (dt * PulsePerSecond)) % (MathF.PI * 2f);
        var wave = MathF.Sin(_phase);
        if (Label != null)
        {
            Label.Alpha = 0.8f + (0.2f * wave);
        }

        if (Pill != null)
        {
            var scale = 1f + (0.04f * wave);
            Pill.transform.LocalScale = new Vector3(scale, scale, 1f);
        }

        // The hand dips on the down swing of the wave; the ripple starts from the fingertip as it lands.
        var press = MathF.Max(0f, -wave);
        if (Hand != null)
        {
            Hand.AnchoredPosition = _handRest + new Vector2(0, press * 22f);
        }

        if (Ripple != null)
        {
            var grow = _phase / (MathF.PI * 2f);
            var size = 0.6f + (grow * 0.9f);
            Ripple.transform.LocalScale = new Vector3(size, size, 1f);
            Ripple.Alpha = 0.7f * (1f - grow);
        }
    }
}
