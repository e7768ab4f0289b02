/*
 * Each frame's raw pad state goes through one long-lived rules object, which remembers held
 * buttons and stick direction between calls, so the same feeder must serve every frame.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using Raylib_cs;

namespace MissionDrive.Desktop.Input;

/// <summary>Reads the first connected gamepad through the window library and turns it into intent by <see cref="GamepadRules"/>.</summary>
internal sealed class GamepadFeeder
{
    private const int Slots = 4;

    private readonly GamepadRules _rules = new();

    public GamepadIntent Read(World world)
    {
        var reading = ReadPad();
        // Must run before Next, which overwrites the held flags this compares against. The UI
        // lookup happens only on a frame where A or the trigger goes down; on others false is
        // harmless, since Next keeps the earlier answer.
        var drives = _rules.AsksWhereAPressGoes(reading) && GamepadRules.PressDrives(world);
        return _rules.Next(reading, drives);
    }

    private static GamepadReading ReadPad()
    {
        // The lowest available slot wins: with pads in 1 and 3, only 1 is read.
        for (var pad = 0; pad < Slots; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
            {
                continue;
            }

            return new GamepadReading(
                Connected: true,
                A: Raylib.IsGamepadButtonDown(pad, GamepadButton.RightFaceDown),
                B: Raylib.IsGamepadButtonDown(pad, GamepadButton.RightFaceRight),
                Start: Raylib.IsGamepadButtonDown(pad, GamepadButton.MiddleRight),
                PadUp: Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceUp),
                PadDown: Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceDown),
                PadLeft: Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceLeft),
                PadRight: Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceRight),
                LeftStick: new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY)),
                RightTrigger: Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger));
        }

        // Connected is false here, so Next clears its held state and returns an empty intent.
        return default;
    }
}
