using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Desktop.Input;

/// <summary>
/// Turns a gamepad into the game's controls. A and the right trigger drive where a press at the screen's middle
/// drives (play, or the home screen while no focus shows), which is asked once as each press begins; anywhere
/// else A is Enter (it presses the focused button) and the trigger does nothing. The D-pad and the left stick
/// are the arrows: the stick takes its stronger axis once pushed past <see cref="StickOn"/> and lets go below
/// <see cref="StickOff"/>, so one push is one step and it does not flicker at the edge. B and Start are Escape
/// (back, and pause in play).
/// </summary>
internal sealed class GamepadRules
{
    public const float StickOn = 0.5f;
    public const float StickOff = 0.3f;

    /// <summary>The trigger reads -1 at rest and 1 fully pulled; past this it is held.</summary>
    public const float TriggerOn = 0.2f;

    private bool _aHeld;
    private bool _aDrives;
    private bool _triggerHeld;
    private bool _triggerDrives;
    private StickWay _stick;

    private enum StickWay
    {
        None,
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>
    /// Whether a press at the screen's middle drives: no focus shows, and what it would press there is not a
    /// button but an area that takes presses (the play area under the home and play screens).
    /// </summary>
    public static bool PressDrives(World world)
    {
        if (world.Ui.Focus.IsVisible)
        {
            return false;
        }

        var target = world.Ui.PressTargetAt(PointerRules.CanvasCentre);
        return target != null && target.GetComponent<Button>() == null;
    }

    /// <summary>Whether this frame starts a press of A or the trigger, so <see cref="Next"/> needs to know whether a press at the middle drives.</summary>
    public bool AsksWhereAPressGoes(in GamepadReading pad) => pad.Connected && ((pad.A && !_aHeld) || (TriggerHeld(pad) && !_triggerHeld));

    /// <param name="pad">This frame's reading.</param>
    /// <param name="pressDrives">Whether a press at the screen's middle drives; read only when <see cref="AsksWhereAPressGoes"/> said so.</param>
    public GamepadIntent Next(in GamepadReading pad, bool pressDrives)
    {
        if (!pad.Connected)
        {
            _aHeld = false;
            _triggerHeld = false;
            _stick = StickWay.None;
            return default;
        }

        var trigger = TriggerHeld(pad);
        if (pad.A && !_aHeld)
        {
            _aDrives = pressDrives;
        }

        if (trigger && !_triggerHeld)
        {
            _triggerDrives = pressDrives;
        }

        _aHeld = pad.A;
        _triggerHeld = trigger;
        Follow(pad.LeftStick);
        return new GamepadIntent(
            Drive: (pad.A && _aDrives) || (trigger && _triggerDrives),
            Up: pad.PadUp || _stick == StickWay.Up,
            Down: pad.PadDown || _stick == StickWay.Down,
            Left: pad.PadLeft || _stick == StickWay.Left,
            Right: pad.PadRight || _stick == StickWay.Right,
            Enter: pad.A && !_aDrives,
            Back: pad.B || pad.Start);
    }

    private static bool TriggerHeld(in GamepadReading pad) => float.IsFinite(pad.RightTrigger) && pad.RightTrigger > TriggerOn;

    private void Follow(Vector2 stick)
    {
        if (!float.IsFinite(stick.X) || !float.IsFinite(stick.Y))
        {
            stick = Vector2.Zero;
        }

        if (_stick != StickWay.None)
        {
            var along = _stick switch
            {
                StickWay.Up => -stick.Y,
                StickWay.Down => stick.Y,
                StickWay.Left => -stick.X,
                _ => stick.X,
            };
            if (along < StickOff)
            {
                _stick = StickWay.None;
            }
        }

        if (_stick == StickWay.None && MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) >= StickOn)
        {
            _stick = MathF.Abs(stick.X) > MathF.Abs(stick.Y)
                ? stick.X > 0 ? StickWay.Right : StickWay.Left
                : stick.Y > 0 ? StickWay.Down : StickWay.Up;
        }
    }
}
