using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// "HOLD TO DRIVE" on the touch area: a pulsing label and a pressing hand, shown while the vehicle stands
/// at the start of its route with no finger down, so it goes on the first press and comes back if the
/// player lets go before getting away.
/// </summary>
public sealed class HoldToDriveHint : Component
{
    /// <summary>The vehicle counts as at the start until it is this many metres along its route.</summary>
    public const float StartMetres = 6f;

    private const float StandingSpeed = 0.05f;
    private const float PulsePerSecond = 5f;

    private Vector2 _handRest;
    private float _phase;

    /// <summary>What is switched on and off: the label, the hand and the ripple.</summary>
    public GameObject? Panel;

    public Text? Label;

    /// <summary>The backing behind the words; it breathes with the pulse (the words fade, so their layout stays put).</summary>
    public RectTransform? Pill;

    public RectTransform? Hand;

    /// <summary>A ring under the fingertip that grows and fades with each press of the hand.</summary>
    public Image? Ripple;

    public bool IsShown => Panel != null && Panel.activeSelf;

    protected override void Start()
    {
        if (Hand != null)
        {
            _handRest = Hand.anchoredPosition;
        }
    }

    protected override void Update()
    {
        var show = ShouldShow();
        if (Panel != null && Panel.activeSelf != show)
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
        if (gameObject.World.Input.PointerHeld || !GameManager.HasInstance || !TouchToMove.HasInstance || TouchToMove.Instance.IsStop)
        {
            return false;
        }

        var vehicle = GameManager.Instance.CurrentVehicle;
        if (vehicle == null || vehicle.IsDeath || vehicle.IsParking || vehicle.CurrentSpeed > StandingSpeed)
        {
            return false;
        }

        var follow = vehicle.Follow;
        var route = follow?.spline;
        return follow != null && route != null && follow.Percent * route.Length < StartMetres;
    }

    private void Animate(float dt)
    {
        _phase = (_phase + (dt * PulsePerSecond)) % (MathF.PI * 2f);
        var wave = MathF.Sin(_phase);
        if (Label != null)
        {
            Label.alpha = 0.8f + (0.2f * wave);
        }

        if (Pill != null)
        {
            var scale = 1f + (0.04f * wave);
            Pill.transform.localScale = new Vector3(scale, scale, 1f);
        }

        // The hand dips on the down swing of the wave; the ripple starts from the fingertip as it lands.
        var press = MathF.Max(0f, -wave);
        if (Hand != null)
        {
            Hand.anchoredPosition = _handRest + new Vector2(0, press * 22f);
        }

        if (Ripple != null)
        {
            var grow = _phase / (MathF.PI * 2f);
            var size = 0.6f + (grow * 0.9f);
            Ripple.transform.localScale = new Vector3(size, size, 1f);
            Ripple.alpha = 0.7f * (1f - grow);
        }
    }
}
